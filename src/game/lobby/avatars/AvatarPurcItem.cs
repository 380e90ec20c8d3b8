namespace Game.Lobby.Avatars;

/// <summary>One avatar in the shop: on sale, owned, or in use.</summary>
public sealed class AvatarPurcItem : Component
{
    public Image avatarImg = null!;
    public Node purcdIcon = null!, pricIcon = null!;
    public Graphic purcBtnBack = null!;
    public CustomBtn_Event purcBtn = null!;
    public Label btnLabel = null!, pricLabel = null!;
    public Color unUseColor, usedColor;
    public int pric;
    public string avatarId = "";
    public bool isPurcd;

    private bool isUsed;

    /// <param name="roleAvatarId">The avatar in use.</param>
    public void LoadData(AvatarShopItem item, string roleAvatarId)
    {
        (pric, avatarId) = (item.pric, item.tex2D);
        (Node.Name, pricLabel.Text) = (avatarId, $"{pric}");
        Catalog.Load<Sprite>(avatarId).Then(sprite => avatarImg.Sprite = sprite);
        SetPurcd(ProgMgr.Instance.IsAvatarOnList(avatarId));
        SetUserd(roleAvatarId == avatarId);
    }

    /// <summary>An owned avatar moves to the front of the shop.</summary>
    public void SetPurcd(bool isOwned)
    {
        (isPurcd, purcdIcon.Active, pricIcon.Active) = (isOwned, isOwned, !isOwned);
        purcBtn.AddEventOption("avatarId", avatarId);
        if (isOwned) Node.SiblingIndex = 0;
    }

    /// <summary>Only an owned avatar can be in use.</summary>
    public void SetUserd(bool used)
    {
        if (!isPurcd) return;
        isUsed = used;
        (purcBtnBack.Color, btnLabel.Text) = used ? (usedColor, "使用中") : (unUseColor, "已拥有");
    }

    public bool GetIsUsed() => isUsed;
}
