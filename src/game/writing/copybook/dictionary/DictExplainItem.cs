namespace Game.Writing.Copybook.Dictionary;

/// <summary>One numbered meaning on the dictionary card.</summary>
public sealed class DictExplainItem : Component
{
    public Label indexLabel = null!, contentLabel = null!;

    public void Init(string index, string content) => (indexLabel.Text, contentLabel.Text) = (index, content);
}
