namespace Game.Lobby.Report;

/// <summary>One cell of the report: a character of the poem, and over it the child's own.</summary>
public sealed class ReportChar : Component
{
    /// <summary>Sharp in any cell, at a ninth of the memory of the sheet it was written on.</summary>
    private const int PictureSide = 256;

    public Label wordLabel = null!;
    public Image charImage = null!;

    public void Init(string word) => wordLabel.Text = word;

    public void SetImage(string poemId, int wordIndex)
    {
        using var written = ProgMgr.Instance.GetImg(poemId, wordIndex);
        charImage.Sprite = written?.Scaled(PictureSide, PictureSide).OwnedBy(Node);
        charImage.Node.Active = true;
        wordLabel.Alpha = 0.6f;
    }
}
