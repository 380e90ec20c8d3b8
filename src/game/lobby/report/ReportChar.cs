namespace Game.Lobby.Report;

/// <summary>One cell of the report: a character of the poem, and over it the child's own.</summary>
public sealed class ReportChar : Component
{
    /// <summary>Sharp in any cell, at a ninth of the memory of the sheet it was written on.</summary>
    private const int PictureSide = 256;

    public Label wordLabel = null!;
    public Image charImage = null!;

    public void Init(string word) => wordLabel.Text = word;

    /// <summary>Ends once the picture, read on a worker thread, is shown.</summary>
    public async Task SetImage(string poemId, int wordIndex)
    {
        var written = await ProgMgr.Instance.GetImgAsync(poemId, wordIndex, PictureSide, Node);
        if (Node.IsDestroyed) return;
        charImage.Sprite = written;
        charImage.Node.Active = true;
        wordLabel.Alpha = 0.6f;
    }
}
