/*
 * Turns presses and keyboard events into edits of one string and a caret index. A press takes the
 * keyboard focus and sets the caret; Handle then applies typing, pasting, caret keys and
 * deletions, and the edits go through the Text setter. BeforeChildren leaves both as they are, and
 * copies them to the label and the caret's node at each layout.
 */
namespace Engine.UI.Controls;

public enum InputContent { Text, Digits, Password }

/// <summary>One line of typed text, shown in a left-aligned label. The caret is a child of the label's node.</summary>
public sealed class TextInput : Control, IPointerDown, ILayout
{
    private int caretIndex;
    private double caretMovedAt;
    /// <summary>
    /// Null at first, so the first layout writes the label even when the text is empty.
    /// </summary>
    private (string Text, InputContent Content)? shown;

    public Label? Label { get; set; }
    public Node? Placeholder { get; set; }
    public Node? Caret { get; set; }
    public InputContent Content { get; set; }
    public int MaxLength { get; set; } = 256;

    /// <summary>Called for every change, by the player or by code.</summary>
    public Action<string>? Changed { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            // A shorter text pulls the caret back before Changed runs: from 5 in "hello" to 2 in
            // "hi".
            caretIndex = Math.Min(caretIndex, value.Length);
            Changed?.Invoke(value);
        }
    } = "";

    public bool HasFocus => Keyboard.Focus == this;

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable || Label is null) return;
        Keyboard.Focus = this;
        var x = Label.Node.ToLocal(pointer.World).X;
        // The index is the number of characters whose middle lies left of the press: with middles
        // at 5, 15 and 25, a press at 17 gives 2.
        MoveCaret(Enumerable.Range(0, Label.CharacterCount).Count(i => Label.CharacterRect(i).Center.X < x));
    }

    void ILayout.BeforeChildren()
    {
        if (Label is null) return;
        // A password gets one dot per character, so caretIndex fits the label's characters as well
        // as those of Text.
        if (shown != (Text, Content))
            (Label.IsRich, Label.Text) = (false, Content == InputContent.Password ? new('●', Text.Length) : Text);
        shown = (Text, Content);
        Placeholder?.Active = Text.Length == 0;
        // Lit for the first 0.6 of each second since the last move, so a moved caret shows at
        // once.
        Caret?.Active = HasFocus && (Time.UnscaledNow - caretMovedAt) % 1 < 0.6;
        Caret?.LocalPosition = new(caretIndex == 0 ? Label.Node.Rect.XMin : Label.CharacterRect(caretIndex - 1).XMax, 0);
    }

    internal void Handle(InputEvent input)
    {
        switch (input)
        {
            case TextTyped typed: Insert(typed.Text); break;
            case KeyDown(Key.Paste): Insert(Run.Current.Device.Clipboard); break;
            case KeyDown(Key.Left): MoveCaret(caretIndex - 1); break;
            case KeyDown(Key.Right): MoveCaret(caretIndex + 1); break;
            case KeyDown(Key.Home): MoveCaret(0); break;
            case KeyDown(Key.End): MoveCaret(Text.Length); break;
            case KeyDown(Key.Backspace) when caretIndex > 0: Text = Text.Remove(--caretIndex, 1); break;
            case KeyDown(Key.Delete) when caretIndex < Text.Length: Text = Text.Remove(caretIndex, 1); break;
            case KeyDown(Key.Enter or Key.Escape): Keyboard.Focus = null; break;
        }
    }

    protected internal override void OnDisable()
    {
        if (HasFocus) Keyboard.Focus = null;
    }

    private void Insert(string typed)
    {
        // Take yields nothing for a negative count, so a text that code made longer than MaxLength
        // accepts no more.
        var accepted = string.Concat(typed.Where(Accepts).Take(MaxLength - Text.Length));
        var at = caretIndex;
        Text = Text.Insert(at, accepted);
        MoveCaret(at + accepted.Length);
    }

    // Surrogate pairs are left out so that one caret step is always one character.
    private bool Accepts(char c) =>
        Content == InputContent.Digits ? char.IsAsciiDigit(c) : !char.IsControl(c) && !char.IsSurrogate(c);

    private void MoveCaret(int index) => (caretIndex, caretMovedAt) = (Math.Clamp(index, 0, Text.Length), Time.UnscaledNow);
}
