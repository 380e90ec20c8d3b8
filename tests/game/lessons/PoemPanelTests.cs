/*
 * Checks how the poem panel sets out its phrases, moves the highlight with the voice, and gives
 * out pictures and copies of its rows. The constructor adds a fifth phrase to a poem of four and
 * runs InitWithData to its end, so rowCtrls is filled before a test starts.
 */
using RPG.Module.PoemPanel;

namespace Tests.Game.Lessons;

public class PoemPanelTests : AppTest
{
    private readonly PoemGen panel;

    public PoemPanelTests()
    {
        var poem = Catalog.Read<PoemDataSet>("06_015_0014");
        poem.content.Add(new() { wordString = "，床前明月光。" });
        Show(PoemLayout.Panel(1480, 460).Giving(out panel));
        App.Finish(panel.InitWithData(poem));
    }

    [Fact]
    public void PhrasesStandTwoToALineWithACellForEachCharacter()
    {
        Assert.Equal([0, 0, 1, 1, 2], panel.rowCtrls.Select(row => row.lineIndex));
        var cells = panel.rowCtrls[4].baseImg.GetAllInChildren<CharGen>();
        // Seven characters make five cells: the leading comma is dropped and the full stop shares
        // the cell of the last character.
        Assert.Equal(["床", "前", "明", "月", "  光。"], cells.Select(cell => cell.GetChar()));
        Assert.Equal("shào", panel.rowCtrls[0].baseImg.Need<CharGen>().pinyinLabel.Text);
        Assert.All(panel.rowCtrls.SelectMany(row => row.GetSpawns()), at => Assert.True(panel.Node.WorldBounds.Contains(at)));

        panel.ActivateLine(1);
        var lit = panel.rowCtrls.Select(row => row.baseImg.Need<CharGen>().chineseLabel.Color == row.baseCharColor);
        Assert.Equal([false, false, true, true, false], lit);
    }

    [Fact]
    public void TheHighlightKeepsTimeWithTheVoiceAskedFor()
    {
        var row = panel.rowCtrls[1];
        var half = row.phrase.GetAudio2()!.Length / 2;
        panel.PlayPhrase(1, 1);
        App.Wait(half);
        row.Pause();
        App.Wait(1);
        // Half the clip has played, so half the row is covered, and the second spent in pause must
        // add nothing.
        Assert.Equal(0.5f, row.coverImg.Width / row.Node.Width, 0.01f);

        row.Resume();
        App.Wait(half + 0.5f);
        Assert.Equal(row.Node.Width, row.coverImg.Width);

        panel.ClearPhrase(1);
        // Once the phrase is cleared there is nothing to resume, so the cover must stay at zero.
        row.Resume();
        App.Wait(0.2f);
        Assert.Equal(0, row.coverImg.Width);
    }

    [Fact]
    public void APictureOfAPhraseIsAsWideAsItsOwnCells()
    {
        var (drawer, image) = (new RowGen(), new Node("Picture").Add(new Image()));
        drawer.canvas = Show(Kit.Row(0).With(drawer), image.Node).Need<Canvas>();
        // One drawer and one image serve both rows, so the five-cell picture must not keep the
        // width of the seven-cell one.
        foreach (var (row, cells) in new[] { (0, 7), (4, 5) })
        {
            App.Finish(drawer.SetTex(panel.rowCtrls[row].phrase, image, Color.Black, Color.Black));
            Assert.Equal(cells * PoemLayout.Cell().Width, image.Sprite!.Size.X);
        }
    }

    [Fact]
    public void ACopyOfARowIsHighlightedOnItsOwn()
    {
        var copy = World.Add(panel.CloneRow(2)).Need<Row>();
        copy.MaskAll();
        Assert.Equal(panel.rowCtrls[2].Node.Size, copy.coverImg.Size);
        // The copy needs a cover of its own; with a shared one the row in the panel would light up
        // too.
        Assert.Equal(0, panel.rowCtrls[2].coverImg.Width);
    }
}
