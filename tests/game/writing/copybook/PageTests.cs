/*
 * Opens a copybook page with chosen lines of verse and checks its layout, the sounds it makes when
 * touched, and how its cells show work that is written, cleared or recorded earlier. Each test
 * begins with Open, which can take a prepare step that records stars beforehand, then acts through
 * Child or Copyist and reads the state of Copyist.Page. Two tests replace App.PlayFrame with a
 * step that looks at the app in each frame, because a clip or a sweep can come and go between two
 * ordinary checks.
 */
using Exercise;

namespace Tests.Game.Writing.Copybook;

public class PageTests : CopybookTest
{
    private List<WriteChar> Cells => Copyist.Page.charList;

    [Theory]
    [InlineData("一二三，十。", 3, 145)]
    [InlineData("一二三四五六七，十。", 7, 705f / 7)]
    public void ShortLinesAreFilledUpAndLongOnesGetSmallerCells(string lines, int columns, float width)
    {
        Open(lines);
        // The second line holds one character, so the rest of its row is filled with empty cells:
        // 3 - 1 = 2, or 7 - 1 = 6.
        Assert.Equal(columns - 1, Copyist.Page.emptyPool.inUseList.Count);
        // The last written cell is 十, the first of its line, so it must stand in the same column
        // as the first cell.
        Assert.Equal(Cells[0].Node.Position.X, Cells[^1].Node.Position.X, 0.01f);
        Assert.Equal(width, Cells[0].Node.Width, 0.01f);
        // Cells keep the proportion 145 to 151 when they shrink: with seven columns the width is
        // 705 / 7 = 100.71 and the height 104.88.
        Assert.Equal(width * 151 / 145, Cells[0].Node.Height, 0.01f);
    }

    [Fact]
    public void TheTitleThePoetAndTheCurrentCellSpeakWhenTouched()
    {
        Open();
        var (poem, heard) = (WriteCtrl.poemDataSet, new List<AudioClip>());
        Phrase[] phrases = [poem.title, poem.authorData.dynasty!.title, poem.authorData.author];
        // The clips are fetched beforehand so that the comparison below has something to match the
        // heard clips against.
        foreach (var phrase in phrases) phrase.audio = phrase.GetAudio();
        App.PlayFrame = run =>
        {
            run.Step();
            // A clip stays in the source for many frames, so it is noted only when it differs from
            // the last one heard.
            if (AudioRoutine.Instance.GetSource().Clip is { } clip && clip != heard.LastOrDefault()) heard.Add(clip);
        };
        foreach (var label in new[] { "《山》", "唐·人" })
        {
            Child.Tap(label);
            // The second label speaks two phrases, dynasty and poet, so the wait must leave time
            // for both.
            Child.Wait(3);
        }

        Assert.Equal(phrases.Select(phrase => phrase.audio), heard);
        // The phrases leave this source silent, so when it plays after the next tap, the cell has
        // started it.
        Assert.False(SpeechCtrl.Instance.GetAudioSource().IsPlaying);
        Child.Tap(Cells[0].Node);
        Assert.Equal((true, WriteStatus.FREE), (SpeechCtrl.Instance.GetAudioSource().IsPlaying, WriteCtrl.status));
    }

    [Fact]
    public void TheFlashesHideTheCharactersAndLeaveEveryCellWrittenWithItsCharacter()
    {
        Open();
        Copyist.WriteOn();
        Child.Tap("重写");
        Assert.DoesNotContain(Cells, cell => cell.charWrittenBg.Active);

        Child.Tap("交作业");
        // The tap must fall while the flash hides all the characters; otherwise the test would not
        // show that they are brought back.
        App.WaitUntil(() => Child.Sees("数星星啦") && !Cells.Exists(cell => cell.charText.Node.Active));
        Child.Tap("再改改");
        Assert.False(Child.Sees("数星星啦"));
        Assert.Equal("一二十", string.Concat(Cells.Select(cell => cell.charText.Text)));
        Assert.All(Cells, cell => Assert.True(cell.isCompleted && cell.charWrittenBg.Active && cell.charText.Node.Active));
    }

    [Fact]
    public void ACellIsMarkedByItsStarsAndOneOrNoneAsksForAnotherTry()
    {
        const string characters = "一二三四五六";
        Open("一二三，四五六。", prepare: () =>
        {
            // The loop counter is both the cell and its stars: 一 gets 0 stars and 六 gets 5, which
            // gives one mark for each pair of scores.
            for (var stars = 0; stars < characters.Length; stars++)
                ProgMgr.Instance.FinishChar(stars, characters[stars].ToString(), stars, 0);
        });

        string[] marks = ["TryAgain", "TryAgain", "Pale", "Pale", "Gold", "Gold"];
        // The names of all active marks are joined, so a cell that shows two marks at once fails
        // too.
        Assert.Equal(marks, Cells.Select(cell => cell.charWrittenBg.ActiveInWorld
            ? string.Join(' ', cell.charWrittenBg.Children.Where(mark => mark.Active).Select(mark => mark.Name))
            : "unwritten"));
    }

    [Fact]
    public void ARecordOutsideTheGridIsSkipped()
    {
        Open(prepare: () =>
        {
            ProgMgr.Instance.FinishChar(0, "一", 3, 0);
            // The page has three cells, so place 7 does not exist: its 5 stars must not be added
            // to the score of 3, nor move the current cell beyond 1.
            ProgMgr.Instance.FinishChar(7, "山", 5, 0);
        });
        Assert.Equal((1, 3), (WriteCtrl.currIndex, Copyist.Page.currScore));
    }

    [Fact]
    public void ALineIsCheeredOnlyOnce()
    {
        Open();
        var sweeps = 0;
        var bar = Copyist.Page.rowEndEffect;
        App.PlayFrame = run =>
        {
            var wasShown = bar.Active;
            run.Step();
            // Only the change from hidden to shown counts, so a sweep lasting many frames is one
            // sweep.
            if (bar.Active && !wasShown) sweeps++;
        };
        Copyist.WriteOn(1);
        Assert.Equal(0, sweeps);
        Copyist.WriteOn(1);
        Child.Tap("重写");
        // These two characters complete the line a second time, after it was cleared, and must not
        // bring another sweep.
        Copyist.WriteOn(2);
        Assert.Equal(1, sweeps);
    }
}
