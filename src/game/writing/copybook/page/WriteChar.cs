namespace Exercise;

/// <summary>One character's cell on the poem's page.</summary>
public sealed class WriteChar : Component
{
    /// <summary>Null until the character has been restored or saved.</summary>
    public CharRecord? charData;

    public Node charWrittenBg = null!;
    public Label charText = null!;
    public bool isCompleted;
    public Word word = new();
    public int score;
    public int rowIndex;

    public void SetIndex(int newIndex) => Node.Get<CustomBtn_Event>()?.AddEventOption("charIndex", $"{newIndex}");

    public void SetWord(Word newWord) => SetChar((word = newWord).cn);

    public void SetChar(string charStr) => charText.Text = charStr;

    public void SetCharData(CharRecord newData) => (charData, score) = (newData, newData.score);

    /// <param name="immediately">Otherwise the cell keeps its look until it is next flipped.</param>
    public void SetComplete(bool newValue, bool immediately)
    {
        if (newValue == isCompleted) return;
        isCompleted = newValue;
        if (immediately) charWrittenBg.Active = newValue;
    }

    /// <summary>Makes it a character that was never written.</summary>
    public void Forget() => (charData, score, isCompleted) = (null, 0, false);

    public IEnumerator FlipAction(float actionTime)
    {
        yield return Node.Sequence()
            .Append(TurnTo(-90, actionTime))
            .Call(() => charWrittenBg.Active = isCompleted)
            .Append(TurnTo(0, actionTime));
    }

    private Motion TurnTo(float degrees, float seconds) =>
        Node.Animate(() => Node.Turn.Y, y => Node.Turn = new(0, y), degrees, seconds);
}
