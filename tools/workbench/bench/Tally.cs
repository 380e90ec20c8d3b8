namespace Workbench.Bench;

/// <summary>What the trials of one run leave for its summary: every frame recorded, and each screen's p99 in floors.</summary>
public sealed class Tally
{
    /// <summary>How many floors a screen's p99 may reach before the summary names it.</summary>
    public const double FloorsAllowed = 2.5;

    /// <summary>The bare drawing measured before the trials, once it is.</summary>
    public double? FloorMs { get; set; }

    public List<FrameCost> Frames { get; } = [];

    /// <summary>Each screen's p99 divided by the floor, in the order the screens were measured.</summary>
    public OrderedDictionary<string, double> Floors { get; } = [];

    public IEnumerable<string> OverAllowed => Floors.Where(screen => screen.Value > FloorsAllowed).Select(screen => screen.Key);

    /// <summary>The slowest frame a child could have seen, if any frame was uncovered.</summary>
    public FrameCost? WorstUncovered =>
        Frames.Where(frame => !frame.IsCovered).OrderByDescending(frame => frame.Ms).Cast<FrameCost?>().FirstOrDefault();
}
