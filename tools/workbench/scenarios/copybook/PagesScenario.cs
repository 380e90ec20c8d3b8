/*
 * Turns through two poems to check that the page scrolls with the child. Leaf opens a poem, saves
 * empty papers from the first cell to the last while checking that the current cell is in view,
 * then drags back and picks an early cell. The app restarts between the poems, so each begins on a
 * newly opened page.
 */
namespace Workbench.Scenarios.Copybook;

/// <summary>The poems that are hardest to lay out: the longest, and one whose lines differ in length.</summary>
public sealed class PagesScenario : Scenario
{
    public override string Name => "copybook-pages";

    protected override void Play(Child child)
    {
        Leaf(child, "03_001_0067-长歌行", "longest");
        child.App.Restart();
        Leaf(child, "05_001_0015-敕勒歌", "uneven");
    }

    private static void Leaf(Child child, string poem, string name)
    {
        var copyist = new Copyist(child);
        copyist.Open(poem);
        copyist.WaitUntilFree();
        var (cells, view) = (copyist.Page.charList, copyist.Page.autoScroll.Node);
        // Bounds are upright rectangles, so a cell whose two opposite corners are inside the view
        // is wholly inside.
        bool ShowsWhole(int index) =>
            cells[index].Node.WorldBounds is var cell
            && view.WorldBounds.Contains(cell.Min) && view.WorldBounds.Contains(cell.Max);

        child.Wait(1);
        child.Expect(ShowsWhole(0), "the page has scrolled back to its first cell");
        child.Shot($"{name}-top");

        // Saving an empty paper moves on, and the page has to follow.
        for (var index = 1; index < cells.Count; index++)
        {
            copyist.Save();
            child.Wait(0.5f);
            child.Expect(ShowsWhole(index), $"cell {index} is in view when its turn comes");
        }

        child.Shot($"{name}-bottom");
        var middle = Sight.CenterOf(view);
        // Select needs its cell in view, so three pulls of 500 each bring the start of the poem
        // back.
        for (var pull = 0; pull < 3; pull++) child.Drag(middle + new Vector2(0, 250), middle - new Vector2(0, 250));
        copyist.Select(1);
        child.Expect(copyist.Character == cells[1].word.cn, "a cell that was dragged into view can be chosen");
    }
}
