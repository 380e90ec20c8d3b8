using Game.Adventure.Dialog;

namespace RPG.Module.Map;

/// <summary>
/// A speech bubble that borrows a picture of the map to show what somebody is talking or thinking of. The picture fills
/// the bubble's window, and the bubble is gone as soon as the talk ends.
/// </summary>
public sealed class DialogBubble : Component
{
    /// <summary>The size of the window in the middle of the cloud.</summary>
    public static readonly Vector2 Window = new(640, 420);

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
        FitFloor(shown, scale);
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
        // A bubble still open, or still shrinking, when the panel closes would hang over the map once the child steers.
        MsgV2.Add(EventField.RPG, "OnDialogEnd", GiveBack);
    }

    /// <summary>
    /// Scales and moves the floor so that the content, at the scale it will grow to, covers the window with its middle
    /// on the window's.
    /// </summary>
    private void FitFloor(Node shown, float scale)
    {
        var drawn = Extent(shown);
        var size = drawn.Size * scale;
        if (size.X <= 0 || size.Y <= 0)
        {
            // Without a size of its own it stands on the window's floor at the size it has on the map.
            (mask.LocalScale, mask.LocalPosition) = (new(MapUnits.PixelsPerUnit), new(0, -Window.Y * 0.4f));
            return;
        }

        var cover = Math.Max(Window.X / size.X, Window.Y / size.Y);
        (mask.LocalScale, mask.LocalPosition) = (new(cover), -drawn.Center * scale * cover);
    }

    /// <summary>What the node and those below it draw on, in the node's own space: a map's picture lies on a child.</summary>
    private static Rect Extent(Node shown)
    {
        if (!Matrix3x2.Invert(shown.WorldMatrix, out var toShown)) return default;
        Rect? extent = null;
        foreach (var part in shown.Subtree(includeInactive: true).Where(part => part.Get<Graphic>() is not null && part.Size != Vector2.Zero))
        {
            var placed = part.Rect.Transformed(part.WorldMatrix * toShown);
            extent = extent?.Union(placed) ?? placed;
        }

        return extent ?? shown.Rect;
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
