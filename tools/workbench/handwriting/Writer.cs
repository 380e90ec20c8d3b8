using WritePanel;

namespace Workbench.Handwriting;

/// <summary>The scripted child's handwriting: strokes made on a paper through the pointer, wherever it is shown.</summary>
public sealed class Writer(Child child, int seed = 1)
{
    private readonly Random random = new(seed);

    public Penmanship Style { get; set; } = new();

    /// <summary>The medians of a character's strokes, as they lie on a writing area.</summary>
    public static List<List<Vector2>> StrokesOf(string character) =>
        StrokeLoader.ParseData(AddrMgr.ReadChar(character) ?? "")?.strokes.ConvertAll(stroke => stroke.medians)
        ?? throw new InvalidOperationException($"{character} has no stroke data.");

    /// <summary>A stroke is laid out, and one of the two checks beside the paper has yet to take it.</summary>
    public static bool IsAsked(InputDetector detector) =>
        detector.medians is not null && detector.Node.Parent!.Need<StrokeWaypoint>() is { IsLaying: false } waypoint
        && (waypoint.currList.Count > 0 || !detector.isInputCorrect);

    /// <summary>Writes a character, or only that many of its strokes, once the paper is free to press.</summary>
    public void Write(Paper paper, string character, int strokes = int.MaxValue)
    {
        foreach (var median in StrokesOf(character).Take(strokes)) Stroke(paper, median);
    }

    /// <summary>One press along a line given from the paper's middle.</summary>
    public void Stroke(Paper paper, List<Vector2> line)
    {
        var sheet = paper.rt;
        Vector2 OnScreen(Vector2 point) => sheet.ToScreen(sheet.ToWorld(point));

        child.App.WaitUntil(() => Dispatcher.Enabled && HitTest.At(OnScreen(line[0])) == sheet, what: "the paper to be free");
        child.Stroke(Style.Follow(line, random).ConvertAll(OnScreen));
    }

    /// <summary>
    /// Waits until the tracing checks beside a paper ask for a stroke, traces it once, and tells whether both took it.
    /// </summary>
    public bool Trace(InputDetector detector, bool backwards = false)
    {
        var waypoint = detector.Node.Parent!.Need<StrokeWaypoint>();
        child.App.WaitUntil(() => IsAsked(detector), what: "a stroke to trace");
        var asked = detector.medians!;
        Stroke(detector.paper, backwards ? [.. Enumerable.Reverse(asked)] : asked);
        var isSwept = waypoint.GetDrawResult();

        // The verdict comes when the ink has faded, and a lesson may go on to its next stroke a frame later.
        child.App.WaitUntil(() => detector.paper.raw.Alpha == 1, what: "the ink to fade");
        return isSwept && detector.GetInputResult();
    }
}
