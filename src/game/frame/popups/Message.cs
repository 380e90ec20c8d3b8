namespace Game.Frame.Popups;

/// <summary>A line of text that a screen shows and words itself.</summary>
public sealed class Message : Component
{
    public Label msgText = null!;

    public void SetMsgText(string text) => msgText.Text = text;
}
