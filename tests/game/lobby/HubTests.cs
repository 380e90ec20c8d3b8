/*
 * Checks the scene between the lobby and a poem's activities: its tabs, the lock on the report,
 * the progress shown and the way back when the poem is missing. Open sets the poem and its record
 * and then loads the scene directly, without passing through the lobby. Only the test of a missing
 * poem comes in by way of a record in the lobby.
 */
using Game.Lobby.Hub;
using Workbench.Scenarios.Lobby;

namespace Tests.Game.Lobby;

public class HubTests : LobbyTest
{
    /// <summary>
    /// A StrokeOnly poem asks for the copybook alone, while a Gaming poem asks for the adventure
    /// and the copybook. The lock and the tap have to agree in all five cases.
    /// </summary>
    [Theory]
    [InlineData(PoemCourseType.StrokeOnly, false, false, false)]
    [InlineData(PoemCourseType.StrokeOnly, false, true, true)]
    [InlineData(PoemCourseType.Gaming, false, true, false)]
    [InlineData(PoemCourseType.Gaming, true, false, false)]
    [InlineData(PoemCourseType.Gaming, true, true, true)]
    public void TheReportOpensAndLosesItsLockTogether(PoemCourseType type, bool adventure, bool copybook, bool isAdmitted)
    {
        Open(type, record => (record.isRPGFinished, record.isWriteFinished) = (adventure, copybook));
        Assert.Equal(type == PoemCourseType.Gaming, Child.Sees("冒险"));
        Assert.Equal(!isAdmitted, Child.Sees("Lock"));

        Child.Tap("报告");
        Child.WaitFor(isAdmitted ? "签名留念" : "先完成前面的学习，才能解锁喔");
        // Gives a scene change time to happen, so that a refused tap is seen to stay where it was.
        Child.Wait(1);
        Assert.Equal(isAdmitted ? "Report" : "SecondPanel", Scenes.Current);
    }

    [Theory]
    [InlineData("冒险", "Cabin")]
    [InlineData("写字", "ExerciseWrite")]
    public void ATabLeadsToItsSceneWithTheSamePoem(string tab, string scene)
    {
        Open(PoemCourseType.Gaming, _ => { });
        Child.ChooseTab(tab);
        Assert.Equal(scene, Scenes.Current);
        Child.WaitFor("《静夜思》");
        Child.WaitFor("唐·李白");
    }

    /// <summary>
    /// The figure is cut off, not rounded: 0.999 reads 99%, and 100% is kept for a finished
    /// adventure.
    /// </summary>
    [Theory]
    [InlineData(0.53f, "53%")]
    [InlineData(0.999f, "99%")]
    [InlineData(1, "100%")]
    public void TheAdventureShowsItsShare(float share, string text)
    {
        Open(PoemCourseType.Gaming, record => record.prog_rpg = share);
        var tab = Child.WaitFor("冒险").Need<SecondPanelTab>();
        Assert.Equal((text, tab.barFullWidth * share), (tab.progressLabel!.Text, tab.progressBar!.Width));
    }

    [Fact]
    public void TheCopybookDoorShowsThePoemsFirstCharacter()
    {
        Open(PoemCourseType.Gaming, _ => { });
        Assert.Equal("床", Child.WaitFor("FirstCharacter").Need<Label>().Text);
    }

    [Fact]
    public void APoemThatIsGoneGivesAToastAndTheWayBack()
    {
        // Asking for the progress of an unknown id creates a record for it, which the lobby then
        // lists under this title.
        ProgMgr.Instance.GetProg("99_999_9999").title = "无题";
        Enter();
        Child.Tap("《无题》");
        Child.WaitFor("这首诗打不开了");
        Assert.False(Child.Sees("写字"));

        Child.Tap("返回");
        Child.WaitForLobby();
    }

    private void Open(PoemCourseType type, Action<ProgRecord> prepare)
    {
        var poem = Catalog.Read<PoemDataSet>(NightThoughts);
        poem.poemCourseType = type;
        // Has to come before prepare, because GetProg without an id returns the record of the
        // current poem.
        PoemMgr.Instance.SetCurrPoem(poem);
        prepare(ProgMgr.Instance.GetProg());
        App.Do(() => Scenes.Load("SecondPanel"));
        Child.WaitForHub();
    }
}
