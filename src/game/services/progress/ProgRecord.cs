namespace Game.Services.Progress;

/// <summary>The work on one poem. Shares and scores run from 0 to 1.</summary>
public sealed class ProgRecord
{
    /// <summary>Its id is the poem's.</summary>
    public PackInfo info = PackInfo.Blank();

    public string title = "";

    /// <summary>Half the adventure's share and half the copybook's.</summary>
    public float prog;

    public float prog_rpg, prog_copy;
    public bool isRPGFinished, isWriteFinished;
    public string currTask = "";
    public string currView = "";
    public List<string> finishTasks = [];

    /// <summary>The copybook's last and best total.</summary>
    public float score, bestScore;

    /// <summary>1 to 3 by <see cref="bestScore"/>; 0 until a copybook is finished.</summary>
    public int range;

    public bool allImgUploaded = true;

    /// <summary>The character saved last. "None" is stored as a record with an empty id, and read back as that.</summary>
    public CharRecord? currChar;

    public List<CharRecord> chars = [];

    public CharRecord? FindChar(int index) => chars.Find(written => written.index == index);

    public void SetScore(float score)
    {
        this.score = score;
        bestScore = Math.Max(bestScore, score);
        range = bestScore < 0.6f ? 1 : bestScore < 0.8f ? 2 : 3;
    }
}
