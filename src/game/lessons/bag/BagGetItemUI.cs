namespace RPG.Module.Bag;

/// <summary>Puts a find into the bag and shows it on a card, then raises "ItemCardClosed" with the id.</summary>
public sealed class BagGetItemUI : Component
{
    public Node root = null!, titleFrame = null!, backParticle = null!;
    public Image itemImg = null!;
    public Label title = null!;
    public Group canvasGroup = null!;

    /// <summary>The bag on the map, and the lid that is lifted for the find.</summary>
    public Node boxIcon = null!, boxCloseIcon = null!;

    public AudioClip? getToolClip, getObjClip, findClip;

    // Of records rather than of pairs with a vector: the queue's code for those was compiled as the first find came.
    private readonly Queue<Find> finds = [];
    private Routine? showing;

    public bool IsShowing => showing is { IsDone: false };

    /// <param name="itemPos">Where it was found in the world; zero for a gift of the story.</param>
    public void OnGetItem(ItemDataSet itemDataSet, Vector2 itemPos)
    {
        ProgMgr.Instance.AddItem(itemDataSet.id, 1, itemDataSet.type);
        finds.Enqueue(new(itemDataSet, itemPos));
        if (!IsShowing) showing = StartRoutine(ShowFinds());
    }

    protected override void OnStart() => MsgV2.Add<ItemDataSet, Vector2>(EventField.RPG, "GetItem", OnGetItem);

    // There is one card, so finds that come together take turns on it.
    private IEnumerator ShowFinds()
    {
        while (finds.TryDequeue(out var find))
        {
            yield return GetItemRoutine(find.Item, find.Place);
            MsgV2.Broadcast(EventField.RPG, "ItemCardClosed", find.Item.id);
        }
    }

    private IEnumerator GetItemRoutine(ItemDataSet item, Vector2 itemPos)
    {
        MsgV2.Broadcast(EventField.RPG, "HideMapUI");
        if (itemPos != Vector2.Zero) yield return FlyIntoBox(itemPos);

        (title.Text, itemImg.Sprite, canvasGroup.Alpha) = (item.title, item.thumb, 1);
        itemImg.SetNativeSize();
        (titleFrame.Active, root.LocalPosition, root.Active) = (false, new(0, -500), true);
        AudioManager.Instance.PlayEffect(findClip);
        yield return root.LocalMoveYTo(0, 0.3f);
        titleFrame.Active = backParticle.Active = true;

        if (item.nameClip is not null)
        {
            yield return AudioRoutine.Instance.Play(item.type == ItemType.TOOL_Game ? getToolClip : getObjClip);
            yield return AudioRoutine.Instance.Play(item.nameClip);
        }

        yield return Wait.Seconds(1.2f);
        yield return canvasGroup.FadeTo(0, 0.2f);
        root.Active = false;
        MsgV2.Broadcast(EventField.RPG, "ShowMapUI");
    }

    private sealed record Find(ItemDataSet Item, Vector2 Place);

    private IEnumerator FlyIntoBox(Vector2 from)
    {
        MsgV2.Broadcast(EventField.RPG, "ShowStar", from, boxIcon);
        boxCloseIcon.Active = false;
        yield return Wait.Seconds(1);
        boxCloseIcon.Active = true;
        yield return Wait.Seconds(0.1f);
    }
}
