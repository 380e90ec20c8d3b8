using Exercise;

namespace Workbench.Scenarios.Copybook;

/// <summary>静夜思's first characters written well, in part and not at all, on a page whose cells tell them apart.</summary>
public sealed class MarksScenario : Scenario
{
    private const string Poem = "06_018_0007-静夜思";

    // A zigzag in the corner that 床 leaves empty, above and left of its roof: ink, but on none of the guide.
    private static readonly List<Vector2> Scribble =
        [.. Enumerable.Range(0, 11).Select(i => new Vector2(i * 23 - 320, i % 2 == 0 ? 262 : 318))];

    public override string Name => "copybook-marks";

    protected override void Play(Child child)
    {
        var copyist = new Copyist(child);
        copyist.Open(Poem);
        copyist.WaitUntilFree();
        copyist.Writer.Stroke(copyist.Paper, Scribble);
        copyist.Save();

        // 前, 明 and 月 in part, 光 whole, and 疑 hardly begun.
        foreach (var strokes in new[] { 4, 5, 2, int.MaxValue, 4 })
        {
            copyist.Write(strokes);
            copyist.Save();
        }

        child.Wait(1);
        child.Shot("marks");
        var cells = copyist.Page.charList.Take(6).ToList();
        child.Expect(cells.Select(cell => cell.score).SequenceEqual([0, 2, 3, 4, 5, 1]), "each character has its stars");
        string[] marks = ["TryAgain", "Pale", "Pale", "Gold", "Gold", "TryAgain"];
        child.Expect(cells.Zip(marks, Shows).All(shown => shown), "each cell is marked as its stars deserve");
    }

    private static bool Shows(WriteChar cell, string mark) =>
        cell.charWrittenBg.Find(mark) is { ActiveInWorld: true }
        && cell.charWrittenBg.Children.All(child => child.ActiveInWorld == (child.Name == mark));
}
