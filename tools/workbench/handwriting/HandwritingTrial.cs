using System.Collections.Concurrent;
using WritePanel;

namespace Workbench.Handwriting;

/// <summary>One of the shares that say whether the scoring and the checks are fair, and the range it must lie in.</summary>
public sealed class Share(string name, float least = 0, float most = 1)
{
    private readonly ConcurrentQueue<bool> tries = [];

    public string Name => name;
    public int Tries => tries.Count;
    public float Value => (float)tries.Count(counts => counts) / Tries;
    public bool IsMet => Value >= least && Value <= most;

    public void Add(bool counts) => tries.Enqueue(counts);
}

/// <summary>Simulated children write characters, honestly and otherwise, on the sheets that the game uses.</summary>
public sealed class HandwritingTrial
{
    private const float Wobble = 15, Slowest = 300, Fastest = 1200, LongStroke = 300;

    // A child who writes a little small, or a little off the middle, is still writing honestly.
    private const float SmallHand = 0.85f, Shift = 0.06f * WritingKit.CharSide;

    private readonly Share honest = new("honest_4_stars_share", least: 0.95f);
    private readonly Share halfWritten = new("half_written_3_stars_or_less_share", least: 0.95f);
    private readonly Share traced = new("honest_strokes_accepted_share", least: 0.99f);
    private readonly Share reversed = new("reversed_long_strokes_accepted_share", most: 0.01f);
    private readonly Share small = new("small_honest_3_stars_share");
    private readonly Share shifted = new("shifted_honest_3_stars_share");

    /// <summary>Every character that a copybook asks for, once.</summary>
    public static List<string> Catalogue()
    {
        using var app = new Playground();
        return [.. PoemLibrary.Ids.SelectMany(id => Catalog.Read<PoemDataSet>(id).GetAllWordsStr().EnumerateRunes())
            .Distinct().Order().Select(character => character.ToString())];
    }

    /// <summary>The figures do not depend on the number of threads.</summary>
    public static Share[] Run(IReadOnlyList<string> characters, int threads)
    {
        var trial = new HandwritingTrial();
        var waiting = new ConcurrentQueue<string>(characters);
        Parallel.For(0, threads, _ =>
        {
            using var app = new Playground();
            var (desk, child) = (new Desk(app), new Child(app));
            while (waiting.TryDequeue(out var character)) trial.Write(character, desk, child);
        });
        return [trial.honest, trial.halfWritten, trial.small, trial.shifted, trial.traced, trial.reversed];
    }

    private void Write(string character, Desk desk, Child child)
    {
        var random = new Random(char.ConvertToUtf32(character, 0));
        var writer = new Writer(child, random.Next()) { Style = new(float.Lerp(Slowest, Fastest, random.NextSingle()), Wobble) };
        var strokes = Writer.StrokesOf(character);

        // Half is half of the strokes, rounded down; of a single stroke, the first half of its median.
        desk.SetCopy(character);
        var half = strokes is [var only] ? [only[..(only.Count / 2)]] : strokes[..(strokes.Count / 2)];
        half.ForEach(median => writer.Stroke(desk.Copy.Paper, median));
        halfWritten.Add(desk.Mark() <= 3);
        strokes[(strokes.Count / 2)..].ForEach(median => writer.Stroke(desk.Copy.Paper, median));
        honest.Add(desk.Mark() >= 4);

        // The same hand again, on clean sheets: smaller about the box's middle, then moved aside in some direction.
        small.Add(WriteMoved(desk, writer, character, strokes, point => point * SmallHand) >= 3);
        var aside = float.Tau * random.NextSingle();
        var shift = Shift * new Vector2(float.Cos(aside), float.Sin(aside));
        shifted.Add(WriteMoved(desk, writer, character, strokes, point => point + shift) >= 3);

        desk.SetTrace(character);
        foreach (var points in Enumerable.Range(0, strokes.Count).Select(desk.Trace.StrokeGen.GetTracePoints))
        {
            desk.Ask(points);
            traced.Add(writer.Trace(desk.Trace.Detector));
            if (Vector2.Distance(points[0], points[^1]) <= LongStroke) continue;
            desk.Ask(points);
            reversed.Add(writer.Trace(desk.Trace.Detector, backwards: true));
        }
    }

    private static int WriteMoved(Desk desk, Writer writer, string character, List<List<Vector2>> strokes,
        Func<Vector2, Vector2> move)
    {
        desk.SetCopy(character);
        strokes.ForEach(median => writer.Stroke(desk.Copy.Paper, median.ConvertAll(point => move(point))));
        return desk.Mark();
    }
}
