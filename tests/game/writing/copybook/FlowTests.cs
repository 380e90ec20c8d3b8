/*
 * Plays whole visits to a copybook and checks the order of characters, the stars paid, and what is
 * recorded however the child leaves. Each test opens a short poem through the base class, writes
 * by way of the copyist, and reads the progress record, the purse or the screen. Reopening
 * restarts the app first, so what is read afterwards has come through saved data. The default poem
 * has three characters of up to five stars, hence the 15 for a full copy.
 */
using Exercise;

namespace Tests.Game.Writing.Copybook;

public class FlowTests : CopybookTest
{
    private static bool HasPicture(int index) => Saves.Read(PathProvider.Prog.GetImage("00_000_0001", index)).Length > 0;

    /// <summary>
    /// Confirm must match whether the copybook asks before leaving: the tap on the dialog's button
    /// needs a dialog to be there.
    /// </summary>
    private void Leave(bool confirm)
    {
        Child.Tap("返回");
        if (confirm) Child.Tap("确定");
        App.WaitUntil(() => Scenes.Current == "Lobby");
    }

    [Fact]
    public void ATapOnACellDuringASaveStopsItAndOpensThatCharacter()
    {
        Open("一二三，十。");
        Copyist.Write();
        Child.Tap("写好了");
        // The wait has to end while the save is still running, which the next line asserts, and
        // the short timeout on the cell's tap keeps that tap within it.
        App.Wait(0.3f);
        Assert.Equal(WriteStatus.HANDLING, WriteCtrl.status);
        Child.Tap(Copyist.Page.charList[3].Node, timeout: 0.2f);
        Copyist.WaitUntilFree();
        // The tapped cell 3 is open instead of the next one, 1, and character 0 is recorded once
        // although its save was cut short.
        Assert.Equal((3, 0), (WriteCtrl.currIndex, Assert.Single(Record.chars).index));
    }

    [Fact]
    public void SkippedCharactersComeRoundAgainAndTheLastCannotBeSkipped()
    {
        Open();
        // Saving an empty paper skips character 0 and records nothing. After 1 and 2 are written,
        // the turn comes back to it.
        Copyist.Save();
        Assert.Empty(Record.chars);

        Copyist.WriteOn(2);
        Assert.Equal([1, 2], Record.chars.Select(written => written.index));
        Assert.Equal((0, 0.33f), (WriteCtrl.currIndex, Record.prog_copy));

        // Character 0 is now the only one left, so the same empty save gives a message and neither
        // moves on nor finishes.
        Copyist.Save();
        Child.WaitFor("最后一个字了哦，把它写完吧！");
        Assert.Equal((0, false, false), (WriteCtrl.currIndex, Record.isWriteFinished, Child.Sees("交作业")));
    }

    [Fact]
    public void StarsArePaidForEachWholeCopyAndNotForCorrections()
    {
        Open();
        Copyist.WriteOn();
        Assert.Equal((15, 1f), (Purse, Record.score));

        Child.Tap("清空");
        // Saving the cleared paper first takes the last character's score away. One stroke then
        // earns it a lower one: with 3 stars the record is 13 of 15, about 0.87, and the purse
        // stays as it was.
        Copyist.Save();
        Copyist.Write(strokes: 1);
        Copyist.Save();
        Assert.Equal(15, Purse);
        Assert.InRange(Record.score, 0.7f, 0.9f);

        Reopen();
        Assert.Equal((0, 5), (WriteCtrl.currIndex, Copyist.Flow.scoreSys.currScore));
        Copyist.Write();
        Copyist.Save();
        Assert.Equal(15, Purse);

        // Starting over keeps the three records but opens a new copy, which pays another 15 when
        // it is complete.
        Child.Tap("重写");
        Assert.Equal(3, Record.chars.Count);
        Copyist.WriteOn();
        Assert.Equal(30, Purse);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("another cell")]
    [InlineData("closing the app")]
    [InlineData("closing the app as the stars fly")]
    public void TheLastCharacterCountsHoweverItIsLeft(string way)
    {
        Open();
        Copyist.WriteOn(2);
        Copyist.Write();
        // The plain closing case does nothing here, so the restart in Reopen comes with the last
        // character written but not saved. In the star case the save has only just been tapped.
        if (way == "back") Leave(confirm: true);
        else if (way == "another cell") Copyist.Select(0);
        else if (way != "closing the app") Child.Tap("写好了");

        Reopen();
        Assert.Equal((15, 1f, true), (Purse, Record.score, HasPicture(2)));
    }

    [Fact]
    public void LeavingAFinishedCopybookAsksNothingAndRecordsNothingTwice()
    {
        Open();
        Copyist.WriteOn();
        Leave(confirm: false);
        // One score per character shows that leaving did not save the last one a second time.
        Assert.All(Record.chars, written => Assert.Single(written.scores));
    }

    [Fact]
    public void TheOpeningCanBeLeftOrWatchedOn()
    {
        Open(sitThroughOpening: false);
        Child.WaitFor("一起来写字吧！");
        Child.Tap("返回");
        Child.WaitFor("练习还没开始，确定要退出吗？");
        // Cancelling must let the opening run on to the child's turn, and leaving then still asks.
        Child.Tap("取消");
        Child.WaitFor("轮到你啦！");
        Leave(confirm: true);
    }

    [Fact]
    public void APoemThatIsGoneGivesAToastAndTheWayBack()
    {
        Copyist.Open("99_999_9999-无题");
        Child.WaitFor("这首诗打不开了");
        Leave(confirm: true);
    }

    [Fact]
    public void SavingAClearedPaperTakesTheCharacterBack()
    {
        Open();
        Copyist.WriteOn(1);
        Copyist.Select(0);
        Child.Tap("清空");
        Copyist.Save();
        Assert.Empty(Record.chars);
        Assert.Equal((false, false, 0), (HasPicture(0), Copyist.Page.charList[0].charWrittenBg.Active, Copyist.Page.currScore));
    }

    [Fact]
    public void ACorrectionLeftOnThePaperIsHandedInToo()
    {
        Open();
        Copyist.WriteOn();
        Child.Tap("交作业");
        Child.WaitFor("一共收获了 15 颗星星");
        Child.Tap("再改改");
        Child.Tap("清空");
        Copyist.Write(strokes: 1);
        Child.Tap("交作业");
        // The correction was never saved by itself. Handing in must score it first, so the total
        // is 10 for the two untouched characters plus the new score of character 2.
        Child.WaitFor($"一共收获了 {10 + Record.FindChar(2)!.score} 颗星星");
        Assert.InRange(Record.FindChar(2)!.score, 1, 3);
    }
}
