using WritePanel;

namespace Exercise;

/// <summary>Gives a written character 0 to 5 stars by how many of its guide points lie under ink.</summary>
public sealed class CharScoreSys : Component
{
    public const int MostStars = 5;

    // A scribble covers some points by chance, and nobody should need every last one for full marks.
    private const float ShareByChance = 0.2f, Generosity = 1.1f;

    public required WriteStarPanel starPanel;
    public required Paper paper;
    public required WriteGuide writeGuide;
    public int currScore;

    private int prevScore;

    public static int StarsFor(int covered, int points)
    {
        var share = (float)covered / points;
        if (points == 0 || share <= ShareByChance) return 0;
        return Math.Min(MostStars, (int)float.Round((share - ShareByChance) / (1 - ShareByChance) * MostStars * Generosity));
    }

    /// <summary>Scores the paper's readable copy, which the caller has brought up to date.</summary>
    public int DoScore()
    {
        var (points, ink) = (writeGuide.GetAllPoints(), paper.texRender2D);
        var covered = points.Count(p =>
            ink.AlphaAt((int)float.Floor(ink.Width / 2 + p.X), (int)float.Floor(ink.Height / 2 + p.Y)) > 0);
        currScore = StarsFor(covered, points.Count);
        Log.Info("do score: " + currScore);
        return currScore;
    }

    public void SetCurrScore(int score)
    {
        currScore = prevScore = score;
        starPanel.ShowImmed(score);
    }

    public void Reset()
    {
        currScore = prevScore = 0;
        starPanel.Reset();
    }

    /// <summary>Shows the change from the score the character had when it was chosen.</summary>
    public IEnumerator ShowStar() => starPanel.ShowRoutine(prevScore, currScore);
}
