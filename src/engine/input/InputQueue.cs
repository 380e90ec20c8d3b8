namespace Engine.Input;

/// <summary>The one way in for mouse, touch, pen, keys and scripts. Events take effect at the start of the next frame.</summary>
public static class InputQueue
{
    private static readonly RunLocal<Queue<InputEvent>> queue = new(() => []);

    public static void Post(InputEvent input) => queue.Value.Enqueue(input);

    internal static void Deliver()
    {
        Pointer.BeginFrame();
        var pending = queue.Value;
        var mustBeSeenHeld = false;
        while (pending.TryPeek(out var input))
        {
            // Code that polls once a frame must see every press, and where it ended: the release waits a frame.
            if (input is PointerUp && mustBeSeenHeld) return;
            pending.Dequeue();
            Pointer.Note(input);
            mustBeSeenHeld |= input is PointerDown or PointerMove && Pointer.IsHeld;
            Keyboard.Handle(input);
            Dispatcher.Handle(input);
        }
    }
}
