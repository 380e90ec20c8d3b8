namespace Exercise;

/// <summary>One character's cell on the poem's page.</summary>
public sealed class WriteChar : Component
{
    /// <summary>The marks that a written cell may show, under <see cref="charWrittenBg"/>, by the stars they stand for.</summary>
    public const string TryAgain = "TryAgain", Pale = "Pale", Gold = "Gold";

    /// <summary>Null until the character has been restored or saved.</summary>
    public CharRecord? charData;

    /// <summary>Shown while the cell is completed; of the marks it holds, the one that its stars earn.</summary>
    public Node charWrittenBg = null!;
    public Label charText = null!;
    public bool isCompleted;
    public Word word = new();
    public int score;
    public int rowIndex;

    public void SetIndex(int newIndex) => Node.Get<CustomBtn_Event>()?.AddEventOption("charIndex", $"{newIndex}");

    public void SetWord(Word newWord) => SetChar((word = newWord).cn);

    public void SetChar(string charStr) => charText.Text = charStr;

    public void SetCharData(CharRecord newData)
    {
        (charData, score) = (newData, newData.score);
        PickMark();
    }

    /// <summary>A scribble must not look like a fine character: none or one star asks for another try.</summary>
    public static string MarkFor(int stars) => stars switch { <= 1 => TryAgain, <= 3 => Pale, _ => Gold };

    /// <param name="immediately">Otherwise the cell keeps its look until it is next flipped.</param>
    public void SetComplete(bool newValue, bool immediately)
    {
        if (newValue == isCompleted) return;
        isCompleted = newValue;
        if (immediately) ShowWritten(newValue);
    }

    /// <summary>Makes it a character that was never written.</summary>
    public void Forget() => (charData, score, isCompleted) = (null, 0, false);

    public IEnumerator FlipAction(float actionTime)
    {
        yield return Node.Sequence()
            .Append(TurnTo(-90, actionTime))
            .Call(() => ShowWritten(isCompleted))
            .Append(TurnTo(0, actionTime));
    }

    private void ShowWritten(bool written)
    {
        PickMark();
        charWrittenBg.Active = written;
    }

    // The mark follows the stars at once, so that a score restored after the cell was shown still counts.
    private void PickMark()
    {
        var mark = MarkFor(score);
        foreach (var child in charWrittenBg.Children) child.Active = child.Name == mark;
    }

    private Motion TurnTo(float degrees, float seconds) =>
        Node.Animate(() => Node.Turn.Y, y => Node.Turn = new(0, y), degrees, seconds);
}
