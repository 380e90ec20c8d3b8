namespace Engine.Input;

/// <summary>One pointer's state, as handed to a handler.</summary>
/// <param name="World">The world point under the pointer, as the camera or overlay showing the handler's node sees it.</param>
/// <param name="ScreenDelta">How far it has moved since the last event.</param>
public readonly record struct PointerEvent(Vector2 Screen, Vector2 World, Vector2 ScreenDelta);

/// <summary>
/// A node with an enabled component of this kind catches the pointer inside its rectangle. Each event goes to the
/// nearest node, from the one caught upwards, that has a handler for it.
/// </summary>
public interface IPointerTarget;

public interface IPointerDown : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on the node ends, wherever that is, or turns into a drag of something else.</summary>
public interface IPointerUp : IPointerTarget
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IClick : IPointerTarget
{
    void OnClick(PointerEvent pointer);
}

public interface IDrag : IPointerTarget
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheel : IPointerTarget
{
    void OnWheel(Vector2 notches);
}

/// <summary>Keeps the pointer from what lies behind the node.</summary>
public sealed class Blocker : Component, IPointerTarget;
