namespace Game.Services.Progress;

/// <summary>One written character of one poem. Scores are 0 to 5 stars.</summary>
public sealed class CharRecord
{
    /// <summary>Its position among the poem's characters, from 0.</summary>
    public int index;

    /// <summary>Its id is the character, and its mark says that the picture was uploaded.</summary>
    public PackInfo info;

    public int score, bestScore;
    public List<int> scores = [];

    public CharRecord() => info = PackInfo.Blank();

    public CharRecord(string charStr) => info = new(charStr);
}

/// <summary>Every score of one character, in any poem.</summary>
public sealed class CharScores(string charStr)
{
    public string c = charStr;
    public List<int> scores = [];

    public CharScores() : this("") { }
}
