namespace Game.Lobby.Records;

/// <summary>One poem of the learning records.</summary>
public sealed class RecordItem : Component
{
    public Label titleLabel = null!, timeLabel = null!, wordLabel = null!;
    /// <summary>The child's own writing of the current character, over its printed form.</summary>
    public Image charImage = null!;
    /// <summary>Covers the character while none has been written.</summary>
    public Node quesObj = null!;
    public Image poemThumbImg = null!;
    public Slider progBar = null!;
    public List<Node> starIcons = [];
    public ProgRecord? itemData;

    /// <summary>The character written last; null when there is none.</summary>
    public static CharRecord? CurrentChar(ProgRecord record) => record.currChar is { info.id: not "" } written ? written : null;

    public void Init(ProgRecord record)
    {
        itemData = record;
        // The title as the course list has it now, which a correction may have changed since the record was made.
        var listing = LobbyCtrl.FindListing(record.info.id);
        titleLabel.Text = BookTitle.Of(listing?.title ?? record.title);
        var written = CurrentChar(record);
        wordLabel.Text = written?.info.id ?? "";
        (charImage.Node.Active, quesObj.Active) = (written is not null, written is null);
        timeLabel.Text = DateTimeUtil.GetTimeExpression(record.info.updateTime);
        // Half of prog is the adventure's, so a poem without one would never be more than half done.
        var isCopybookOnly = listing is { poemCourseType: PoemCourseType.StrokeOnly };
        progBar.Value = isCopybookOnly ? record.prog_copy : record.prog;
        ShowStars(record.range);
        Node.Need<CustomBtn_Event>().SetEventOption(new()
        {
            ["poemAddr"] = PoemDataSet.FormAddr(record.info.id, record.title),
            ["copyId"] = record.info.id,
        });
    }

    public void ShowStars(int num)
    {
        foreach (var (index, star) in starIcons.Index()) star.Active = index < num;
    }

    public void ShowPictures(Sprite? thumb, Texture? writing) => (poemThumbImg.Sprite, charImage.Sprite) = (thumb, writing);
}
