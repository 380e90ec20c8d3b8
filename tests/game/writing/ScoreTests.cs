/*
 * Checks how covered points become stars and how the star panel plays a change of score. The panel
 * test sets an old and a new score, runs ShowStar to its end, and then compares the event's time,
 * each star's animation and the pool of flying stars.
 */
using Exercise;
using Workbench.Handwriting;

namespace Tests.Game.Writing;

public class ScoreTests : AppTest
{
    [Fact]
    public void StarsFollowTheShareOfPointsCovered()
    {
        // The steps lie between 27 and 28 for the first star and between 85 and 86 for the fifth.
        int[] covered = [0, 20, 27, 28, 85, 86, 100];
        Assert.Equal([0, 0, 0, 1, 4, 5, 5], covered.Select(count => CharScoreSys.StarsFor(count, 100)));
    }

    [Theory]
    [InlineData(0, 3, 1.0, "appear appear appear idle idle")]
    [InlineData(4, 2, 0, "still still disappear disappear idle")]
    [InlineData(0, 0, 0, "idle idle idle idle idle")]
    public void TheCounterIsToldWhenTheStarsHaveLandedAndTheVoiceIsWaitedFor(int before, int now, double seconds, string states)
    {
        var score = new Desk(App).Score;
        var (start, told) = (Time.Now, new List<double>());
        MsgV2.Add(EventField.EXERCISE, "UpdateStarCount", () => told.Add(Time.Now - start));
        // The old score goes in through the method and the new one straight into the field, so
        // ShowStar finds a difference to play: 0 to 3 makes three stars appear, 4 to 2 makes two
        // disappear.
        score.SetCurrScore(before);
        score.currScore = now;
        App.Finish(score.ShowStar());

        Assert.Equal(seconds, Assert.Single(told), tolerance: 0.05);
        Assert.Equal(states, string.Join(' ', score.starPanel.stars.Select(star => star.skeleton.Current)));
        Assert.Equal(now, score.starPanel.stars.Count(star => star.Node.Find("Gold")!.LocalScale.X > 0.9f));
        Assert.True(Time.Now - start > 1 && !AudioRoutine.Instance.IsPlaying());
        Assert.Empty(score.starPanel.flyStarPool.inUseList);
    }
}
