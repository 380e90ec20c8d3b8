namespace Engine.UI.Controls;

/// <summary>A stick that is pushed from the middle of its node by the pointer, the arrow keys or W, A, S and D.</summary>
public sealed class Joystick : Control, IPointerDown, IPointerUp, IDrag
{
    private const float DeadZone = 0.15f;

    private Vector2? held;

    public Node? Handle { get; set; }

    /// <summary>How far from the middle the handle goes.</summary>
    public float Reach { get; set; } = 100;

    /// <summary>At most 1 long; zero while centred or switched off.</summary>
    public Vector2 Direction => IsRunning && Interactable ? held ?? KeyDirection() : Vector2.Zero;

    /// <summary>As if the finger were lifted: it has to come down again to steer.</summary>
    public void Release() => held = null;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Push(pointer);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Release();

    void IDrag.OnDrag(PointerEvent pointer)
    {
        if (held is not null) Push(pointer);
    }

    protected internal override void OnLateFrame() => Handle?.LocalPosition = Node.Rect.Center + Direction * Reach;

    protected internal override void OnDisable() => Release();

    private static Vector2 KeyDirection()
    {
        var push = new Vector2(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));
        return Dispatcher.Enabled ? push.Normalized() : Vector2.Zero;

        static int Axis(Key arrow, Key letter) => Keyboard.IsHeld(arrow) || Keyboard.IsHeld(letter) ? 1 : 0;
    }

    private void Push(PointerEvent pointer)
    {
        var push = (Node.ToLocal(pointer.World) - Node.Rect.Center) / Reach;
        held = push.Length() < DeadZone ? Vector2.Zero : push / Math.Max(1, push.Length());
    }
}
