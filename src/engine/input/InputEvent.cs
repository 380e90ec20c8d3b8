namespace Engine.Input;

/// <summary>
/// Something the player did. Positions are on the logical screen; a mouse is pointer 0, each finger has its own id.
/// </summary>
public abstract record InputEvent;

public sealed record PointerDown(Vector2 Position, long Id = 0) : InputEvent;

public sealed record PointerMove(Vector2 Position, long Id = 0) : InputEvent;

public sealed record PointerUp(Vector2 Position, long Id = 0) : InputEvent;

/// <param name="Notches">Positive y is the wheel rolled away from the player; positive x is to the right.</param>
public sealed record WheelTurn(Vector2 Position, Vector2 Notches) : InputEvent;

/// <summary>Sent again for each repeat of a held key.</summary>
public sealed record KeyDown(Key Key) : InputEvent;

public sealed record KeyUp(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary><see cref="Paste"/> stands for the system's paste shortcut.</summary>
public enum Key { Up, Down, Left, Right, W, A, S, D, Space, Enter, Escape, Backspace, Delete, Home, End, Paste }
