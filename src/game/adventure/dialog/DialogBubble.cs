using Game.Adventure.Dialog;

namespace RPG.Module.Map;

/// <summary>A speech bubble that borrows a picture of the map to show what somebody is talking or thinking of.</summary>
public sealed class DialogBubble : Component
{
    public Node bubbleCenter = null!, leftTail = null!, rightTail = null!, mask = null!, virtualMask = null!;

    /// <summary>What is shown and where it came from; null while the bubble is closed.</summary>
    public Node? content, contentParent;

    private List<Sorting> sortings = [];

    public void SetDialogBubble(Node shown, ActorPosition facing, float scale)
    {
        GiveBack();
        (content, contentParent) = (shown, shown.Parent);
        // Sorted as on the map, the picture would be drawn under the bubble.
        sortings = shown.GetAllInChildren<Sorting>(includeInactive: true).FindAll(sorting => sorting.Enabled);
        sortings.ForEach(sorting => sorting.Enabled = false);
        shown.SetParent(mask);
        shown.Position = mask.Position;
        shown.LocalScale = Vector2.Zero;
        (leftTail.Active, rightTail.Active) = (facing == ActorPosition.LEFT, facing == ActorPosition.RIGHT);
        bubbleCenter.Active = virtualMask.Active = shown.Active = true;
        shown.ScaleTo(scale, 0.4f).Eased(Ease.OutBounce);
    }

    public void CloseBubble()
    {
        content?.KillTweens();
        content?.ScaleTo(0, 0.2f).Then(GiveBack);
    }

    protected override void OnStart()
    {
        MsgV2.Add<Node, ActorPosition, float>(EventField.RPG, "SetDialogBubble", SetDialogBubble);
        MsgV2.Add(EventField.RPG, "CloseBubble", CloseBubble);
    }

    private void GiveBack()
    {
        if (content is null) return;
        content.KillTweens();
        leftTail.Active = rightTail.Active = virtualMask.Active = content.Active = bubbleCenter.Active = false;
        sortings.ForEach(sorting => sorting.Enabled = true);
        content.SetParent(contentParent);
        content = contentParent = null;
    }
}
