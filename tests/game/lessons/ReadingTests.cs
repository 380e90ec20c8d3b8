/*
 * Checks the reading lesson: the order of its clips, the stars and the picture that go with them,
 * and what is left after an early close. Hear switches the Reading node on, runs a routine to its
 * end and returns the clip names in the order they were first heard. The star tests go straight to
 * StarEffectMgr and judge a landing by its pool.
 */
using Game.Lessons.Reading;

namespace Tests.Game.Lessons;

public class ReadingTests : Adventure.MapLayerTest
{
    [Fact]
    public void ThePoetReadsALineThenTheMascotRepeatsItAndStarsPaintThePicture()
    {
        List<float> shares = [];
        List<int> flights = [];
        MsgV2.Add<float>(EventField.RPG, "UpdateClipPrecent", shares.Add);
        MsgV2.Add<List<Vector2>, Node>(EventField.RPG, "ShowStars", (spawns, _) => flights.Add(spawns.Count));
        List<int> lines = [1, 7, 0];

        var heard = Hear(Reading.ReadLines(lines));

        Assert.Equal(["line1_second", "line2_second", "line1", "line2", "line3_second", "line4_second", "line3", "line4"], heard);
        Assert.Equal([0, 1, 7], lines);
        // Each of the four phrases adds a quarter to the picture and sends seven stars.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], shares);
        Assert.Equal([7, 7, 7, 7], flights);
        App.Wait(2);
        Assert.Equal(Clip.startSpawn.Position, Clip.clipTrans.Position);
        Assert.All(Clip.clips, piece => Assert.Equal(1, piece.Factor));
        Assert.Empty(World.Find<StarEffectMgr>()!.starPool.inUseList);
    }

    [Fact]
    public void TheWholePoemCanBeTheFirstReading() =>
        Assert.Equal(["title", "06", "06_015", "line1", "line2", "line3", "line4"], Hear(Reading.ActorReadAll()));

    [Fact]
    public void AReadingClosedEarlyLeavesNoHighlightForTheNext()
    {
        Reading.Node.Active = true;
        App.Do(() => Reading.StartRoutine(Reading.ReadLines([0])));
        App.Wait(1.5f);
        Assert.True(Reading.poemGen.rowCtrls[0].coverImg.Active);
        // Switching the node off breaks the reading off in the middle of a phrase, with its cover
        // still showing.
        Reading.Node.Active = false;
        Reading.Node.Active = true;
        App.Wait(0.3f);
        Assert.DoesNotContain(Reading.poemGen.rowCtrls, row => row.coverImg.Active);
    }

    [Fact]
    public void AStarLandsEvenIfItsTargetRunsAway()
    {
        var (stars, target) = (World.Find<StarEffectMgr>()!, World.Add(new Node("Target").At(3, 0)));
        target.MoveBy(new(1000, 0), 5);
        App.Do(() => stars.ShowStar(Vector2.Zero, target));
        // The flight ends by time and not by distance: the star is still out after 60 frames and
        // back in the pool by 62, however far the target has gone.
        App.Step(60);
        Assert.Single(stars.starPool.inUseList);
        App.Step(2);
        Assert.Empty(stars.starPool.inUseList);
    }

    [Fact]
    public void AStarThatFliesByItselfReturnsToThePool()
    {
        var (stars, target) = (World.Find<StarEffectMgr>()!, World.Add(new Node("Target").At(3, 2)));
        var star = stars.starPool.GetObj(stars.Node);
        // Taken from the pool by hand and not through ShowStar, the star has to return itself when
        // its half second is over.
        App.Do(() => star.Need<StarEffect>().FlyTo(target, 0.5f));
        App.Wait(0.7f);
        Assert.True(Vector2.Distance(star.Position, target.Position) < 0.01f);
        Assert.Empty(stars.starPool.inUseList);
    }

    private List<string> Hear(IEnumerator reading)
    {
        Reading.Node.Active = true;
        var routine = App.Do(() => Reading.StartRoutine(reading));
        List<string> heard = [];
        App.WaitUntil(() =>
        {
            if (AudioRoutine.Instance.GetSource().Clip is { } clip) heard.Add(Path.GetFileName(clip.Name));
            return routine.IsDone;
        }, timeout: 90);
        // Distinct keeps the first of each name, so a clip seen on many frames counts once; one
        // that is played again later leaves no trace.
        return [.. heard.Distinct()];
    }
}
