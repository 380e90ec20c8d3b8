/*
 * Opens the writing panel over a copybook page and checks how it tells a character from stray ink,
 * and how its dictionary card, stroke order and save button behave. The tests tap and wait through
 * Child as a player would, and look at the parts behind Copyist.Flow.writePanel. Some act on
 * purpose while a card or frame is still moving, so their short waits belong to the case and
 * cannot be lengthened freely.
 */
using Game.Writing.Copybook.Dictionary;
using SkiaSharp;
using Workbench.Handwriting;

namespace Tests.Game.Writing.Copybook;

public class WritingPanelTests : CopybookTest
{
    /// <summary>
    /// This must stay a character that has neither a dictionary entry nor strokes.
    /// </summary>
    private const string Unknown = "龘";

    [Fact]
    public void MoreThanTenPixelsInsideTheMarginAreACharacter()
    {
        Open("一");
        using var ink = new SKPaint();
        // The strip is one pixel high, so its width is its number of pixels: 10 are too few and 11
        // enough. The strips of 60 at 0 and at 700 lie along the edges of the 760 wide picture and
        // do not count.
        foreach (var (left, width, isWritten) in new[] { (50, 10, false), (50, 11, true), (0, 60, false), (700, 60, false) })
        {
            using var picture = new Texture(760, 760);
            picture.Edit().DrawRect(left, 300, width, 1, ink);
            // The ink goes straight into the picture and not through the paper, so the count is
            // raised by hand.
            Copyist.Paper.drawCount++;
            Assert.Equal(isWritten, Copyist.Flow.writePanel.CheckWritten(picture));
        }
    }

    [Theory]
    [InlineData("关闭")]
    [InlineData("Veil")]
    public void ATapAsTheCardSlidesInClosesIt(string closer)
    {
        Open();
        var card = Copyist.Flow.writePanel.dictRoot;
        Child.Tap("字典");
        App.WaitUntil(() => Child.CanTap(closer), 1);
        // This proves that the tap below comes during the slide and not after it.
        Assert.Equal(SubSystemRootStatus.SHOWING, card.GetStatus());
        Child.Tap(closer);
        Child.Wait(1);
        Assert.Equal(SubSystemRootStatus.HIDE, card.GetStatus());
    }

    [Fact]
    public void AnUnknownCharacterBorrowsNeitherStrokesNorMeaningsFromTheOneBefore()
    {
        Open($"少{Unknown}");
        Child.Tap("字典");
        Child.WaitFor("shǎo | shào");
        var card = World.Find<ExerciseDictCtrl>()!;
        Assert.Equal(("小", "4"), (card.partLabel.Text, card.strokeNumLabel.Text));
        Child.Tap("关闭");
        Copyist.Select(1);

        Child.Tap("字典");
        Child.Wait(0.5f);
        // The card was just filled for 少, so anything but empty fields would be left over from it.
        Assert.Equal((Unknown, "", "", ""),
            (card.cnLabel.Text, card.partLabel.Text, card.strokeNumLabel.Text, card.strokesLabel.Text));
        Assert.DoesNotContain(card.explainItems, row => row.Node.Active);
        Child.Tap("关闭");

        Child.Tap("笔顺");
        Assert.Equal((false, true), (Child.Sees("看笔顺"), Child.Sees("TemplateLabel")));
        Child.Tap("清空");
        // The strokes of 少 are written in the cell of the unknown character: the record must
        // exist, but with a score of 0.
        Writer.StrokesOf("少").ForEach(stroke => Copyist.Writer.Stroke(Copyist.Paper, stroke));
        Copyist.Save();
        Assert.Equal(0, Record.FindChar(1)!.score);
    }

    [Fact]
    public void TheStrokeOrderOpenedWhileItClosesEndsUpLargeInItsFrame()
    {
        Open();
        var demo = Copyist.Flow.writePanel.autoStroke;
        Child.Tap("笔顺");
        Child.Wait(0.3f);
        Child.Tap("关闭");
        // The demonstration is already back in its small panel while the large one is still shown,
        // so the closing is only half done.
        Assert.Equal((demo.strokePanel, true), (demo.Node.Parent, demo.strokeShowPanel.Active));

        // The veil still keeps a finger from the button.
        App.Do(() => MsgV2.Broadcast(EventField.EXERCISE, "OnStrokeBtn"));
        Child.Wait(0.3f);
        Assert.Equal((demo.strokeShowFrame, true), (demo.Node.Parent, Child.Sees("看笔顺")));
        // A closing movement that ran on would leave another scale behind.
        Assert.Equal(4.4f, demo.Node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void TheHandPointsAtTheSaveButtonOnlyOnceButTheButtonShinesEveryTime()
    {
        Open();
        var shine = Child.WaitFor("写好了").Need<Shine>();
        foreach (var isFirst in new[] { true, false })
        {
            // In the second round this also shows that saving has switched the shine off.
            Assert.False(shine.Enabled);
            Child.Wait(1);
            Copyist.Write();
            Child.Wait(0.5f);
            // The hand must exist in both rounds: a missing one gives null, which equals neither
            // true nor false.
            Assert.Equal((true, isFirst), (shine.Enabled, GuideHandMgr.Instance.Ctrl?.Node.Active));
            Copyist.Save();
        }
    }
}
