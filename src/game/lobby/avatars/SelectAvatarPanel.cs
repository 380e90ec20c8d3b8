/*
 * Runs the avatar shop: it fills the container with a cell for each item of the loaded list, then
 * answers the cells' taps. A tap puts an owned avatar in use, tells the user that stars are
 * lacking, or asks for confirmation, which leads to PurcSuccess. Both ways to a new avatar end in
 * Use, which keeps currItem, the cells' labels, the saved choice and the portrait in step.
 */
namespace Game.Lobby.Avatars;

/// <summary>The shop in which stars are exchanged for avatars, and an owned one is put in use.</summary>
public sealed class SelectAvatarPanel : ISubSys
{
    public const string TapEvent = "OnAvatarPurc";

    public ObjPool itemPool = null!;
    /// <summary>The scrolled content, hung from its top.</summary>
    public Node container = null!;
    public string dataRef = LobbyContent.ShopKey;

    private readonly Dictionary<string, AvatarPurcItem> avatarDict = [];
    private AvatarPurcItem? currItem;

    private static ProgMgr Progress => ProgMgr.Instance;

    public void OnAvatarPurc(Dictionary<string, string> options)
    {
        var id = options["avatarId"];
        var cell = avatarDict[id];
        if (cell == currItem) return;
        // Having exactly the price is enough: at a price of 30, 29 stars bring the notice and 30
        // the question. Nothing is paid until the question is confirmed.
        if (Progress.IsAvatarOnList(id)) Use(cell);
        else if (Progress.GetRecords().starNum < cell.pric)
            MsgCtrl.SetContentPop("星星不足哦", "多练习写字，就能得到更多星星！", "知道了", "", null, null);
        else Offer(cell, MsgCtrl.SetContentPop("兑换头像", $"用{cell.pric}颗星星，换这个头像吗？", "兑换", "取消", () => PurcSuccess(id), null));
        AnalyticsUtil.Instance.OnSelectAvatar(id);
    }

    /// <summary>An avatar that is owned already is not paid for again.</summary>
    public void PurcSuccess(string avatarId)
    {
        if (Progress.IsAvatarOnList(avatarId)) return;
        var cell = avatarDict[avatarId];
        Progress.AddAvatar(avatarId);
        Progress.RemoveStar(cell.pric);
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("coin"));
        // Must come before Use, because SetUserd does nothing on a cell that is not marked as
        // owned.
        cell.SetPurcd(true);
        Use(cell);
        MsgCtrl.SetToast("兑换成功", null, 3);
        // SetPurcd has moved the cell to the front, so the list scrolls back to its top to show
        // it.
        container.Animate(() => container.AnchoredPosition.Y, y => container.At(0, y), 0, 0.5f);
        MsgV2.Broadcast(EventField.LOBBY, CurrencyContainer.RefreshEvent);
        AnalyticsUtil.Instance.OnPurcAvatar(avatarId);
    }

    protected override void OnStart() => StartRoutine(LoadAvatars());

    /// <summary>
    /// Paired with OnDisable, so taps are handled only while the panel is enabled.
    /// </summary>
    protected override void OnEnable() => MsgV2.Add<Dictionary<string, string>>(EventField.USER_CENTER, TapEvent, OnAvatarPurc);

    protected override void OnDisable() =>
        MsgV2.Remove<Dictionary<string, string>>(EventField.USER_CENTER, TapEvent, OnAvatarPurc);

    private IEnumerator LoadAvatars()
    {
        var load = Catalog.Load<AvatarShopList>(dataRef);
        yield return load;
        if (load.Error is { } error) Log.Warning($"The shop could not be loaded: {error.Message}");
        // A failed load leaves the shop empty. Owned cells each move to the front as they are
        // filled, so they end up in reverse order: with A and B owned, B stands before A.
        foreach (var item in load.Result?.items ?? [])
        {
            var cell = avatarDict[item.tex2D] = itemPool.GetObj(container).Need<AvatarPurcItem>();
            cell.LoadData(item, Progress.GetRecords().avatarId);
            // Lets the first change of avatar clear the mark on this cell.
            if (cell.GetIsUsed()) currItem = cell;
        }
    }

    // A child who cannot read the question still sees which face it is about, and what it costs.
    private static void Offer(AvatarPurcItem cell, Node question)
    {
        var (face, pop) = (AvatarLayouts.Offer(cell.avatarImg.Sprite, cell.pric), question.Need<ContentPop>());
        pop.InsertContent(face);
        // Puts the face directly below the title in the order of siblings.
        face.SiblingIndex = pop.title.Node.SiblingIndex + 1;
    }

    private void Use(AvatarPurcItem cell)
    {
        currItem?.SetUserd(false);
        (currItem = cell).SetUserd(true);
        Progress.SetAvatar(cell.avatarId);
        World.Find<AvatarLoader>()?.LoadBySprite(cell.avatarImg.Sprite);
    }
}
