namespace Game.Lobby.Hub;

/// <summary>A poem's picture, poet and lines, two lines to a row; and its first character on the copybook's door.</summary>
public sealed class PoemPage : Component
{
    public Image thumb = null!;
    public Label poet = null!, lines = null!;
    public Label? firstCharacter;

    public void Show(PoemDataSet poem)
    {
        thumb.Sprite = Sprite.Load(poem.thumb) ?? thumb.Sprite;
        poet.Text = poem.GetShownPoetString();
        var rows = poem.content.Select(line => line.GetWordStr(withSymbol: true)).Chunk(2);
        lines.Text = string.Join('\n', rows.Select(row => string.Concat(row)));
        firstCharacter?.Text = poem.GetAllWordsStr().EnumerateRunes().FirstOrDefault().ToString();
    }
}
