/*
 * Tracks held keys and passes keys and text to the focused field; held keys are recorded even
 * while the Dispatcher is off, but the field then gets nothing.
 */
namespace Engine.Input;

/// <summary>Which keys are held, and who gets what is typed.</summary>
public static class Keyboard
{
    private static readonly RunLocal<HashSet<Key>> held = new(() => []);
    private static readonly RunLocal<TextInput?> focus = new(() => null);

    internal static TextInput? Focus
    {
        get => focus.Value;
        set
        {
            focus.Value = value;
            Run.Current.Device.WantsText = value is not null;
        }
    }

    public static bool IsHeld(Key key) => held.Value.Contains(key);

    internal static void Handle(InputEvent input)
    {
        if (input is KeyDown down) held.Value.Add(down.Key);
        if (input is KeyUp up) held.Value.Remove(up.Key);
        // InputQueue calls this before Dispatcher.Handle, so a handler of the same press can set
        // the focus anew.
        if (input is PointerDown) Focus = null;
        if (input is KeyDown or TextTyped && Dispatcher.Enabled && Focus is { } field)
            Log.Guard(field, typist => typist.Handle(input));
    }
}
