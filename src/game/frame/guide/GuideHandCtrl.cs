namespace Game.Frame.Guide;

/// <summary>Places and animates the hand. A press on it hides it, and still reaches the control that it points at.</summary>
public sealed class GuideHandCtrl : Component
{
    public const string Click = "HandClick", Hide = "HandHide", Down = "HandDown", Up = "HandUp";

    /// <summary>The moving part, with its pivot on the fingertip.</summary>
    public Node node = null!;
    public Animator animator = null!;

    private Tween? seq;

    /// <summary>Taps at a target, following it from now on.</summary>
    public void ClickOn(Node currTarget, Vector2 offset)
    {
        seq?.Kill();
        node.Active = true;
        Node.SetParent(currTarget);
        Node.LocalPosition = Vector2.Zero;
        KeepSize();
        node.Position = currTarget.Position + offset;
        animator.Play(Click);
    }

    public void DragFrom(Node currTarget, Node remoteTarget)
    {
        seq?.Kill();
        node.Active = true;
        var (start, end) = (currTarget.Position, remoteTarget.Position);
        seq = Node.Sequence()
            .Call(() =>
            {
                animator.Play(Down);
                node.Position = start;
            })
            .Wait(2)
            .Append(node.MoveTo(end, 3))
            .Call(() => animator.Play(Up))
            .Wait(1.2f)
            .Looped(100);
    }

    public void OnClick() => animator.Play(Hide);

    public void OnDragEnd() => animator.Play(Hide);

    protected override void OnFrame()
    {
        if (Pointer.WentDown && node.Active && node.Rect.Contains(node.ToLocal(node.FromScreen(Pointer.Position)))) OnClick();
    }

    protected override void OnLateFrame() => KeepSize();

    protected override void OnDisable() => seq?.Kill();

    // The target may be popping in or pulsing.
    private void KeepSize()
    {
        if (Node.RootCanvas() is { } canvas && Node.Parent?.WorldScale is { X: not 0, Y: not 0 } outer)
            Node.LocalScale = canvas.Node.WorldScale / outer;
    }
}
