namespace Engine.UI.Controls;

/// <summary>
/// Scrolls one child along one axis by drag, flick and wheel, with a soft stop at the ends. The content's position
/// is the only state, so code may also move the content itself. Add a <see cref="Mask"/> to cut off the overhang.
/// </summary>
public sealed class ScrollView : Component, IDrag, IWheel, IPointerDown
{
    private const float SpeedKeptPerSecond = 0.1f, SpringPerFrame = 0.2f, SpeedPerNotch = 420;

    private bool isDragging;
    private float grabbedAt, grabbedOffset, lastOffset;

    public Node? Content { get; set; }
    public bool IsHorizontal { get; set; }

    /// <summary>Units a second, positive towards the end.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content has been scrolled from its top or left.</summary>
    public float Offset
    {
        get => Content is null ? 0 : Along(Content.LocalPosition + Start(Content) - Start(Node));
        set => Content?.AnchoredPosition += Forward * (value - Offset);
    }

    /// <summary>The offset at the end.</summary>
    public float Range =>
        Content is null ? 0 : Math.Max(0, IsHorizontal ? Content.Width - Node.Width : Content.Height - Node.Height);

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? Math.Clamp(Offset / Range, 0, 1) : 0;
        set => (Offset, Velocity) = (value * Range, 0);
    }

    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Velocity = 0;

    void IDrag.OnBeginDrag(PointerEvent pointer) =>
        (isDragging, grabbedAt, grabbedOffset, lastOffset, Velocity) =
            (true, Along(Node.ToLocal(pointer.World)), Offset, Offset, 0);

    void IDrag.OnDrag(PointerEvent pointer)
    {
        var wanted = grabbedOffset + Along(Node.ToLocal(pointer.World)) - grabbedAt;
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, 0.3f);
    }

    void IDrag.OnEndDrag(PointerEvent pointer) => isDragging = false;

    void IWheel.OnWheel(Vector2 notches) => Velocity += (notches.X - notches.Y) * SpeedPerNotch;

    protected internal override void OnDisable() => (isDragging, Velocity) = (false, 0);

    // Unscaled time: a pop-up that pauses the game still has to scroll.
    protected internal override void OnLateFrame()
    {
        var offset = Offset;
        var overshoot = offset - Math.Clamp(offset, 0, Range);
        if (isDragging) Velocity = float.Lerp(Velocity, (offset - lastOffset) / Time.UnscaledDelta, 0.3f);
        else if (Math.Abs(overshoot) > 0.01f)
            (Offset, Velocity) = (offset - overshoot * (Math.Abs(overshoot) < 0.5f ? 1 : SpringPerFrame), 0);
        else if (Velocity != 0)
        {
            Offset += Velocity * Time.UnscaledDelta;
            Velocity = Math.Abs(Velocity) < 8 ? 0 : Velocity * float.Pow(SpeedKeptPerSecond, Time.UnscaledDelta);
        }

        lastOffset = offset;
    }

    private static Vector2 Start(Node node) => new(node.Rect.XMin, node.Rect.YMax);

    private float Along(Vector2 vector) => Vector2.Dot(vector, Forward);
}
