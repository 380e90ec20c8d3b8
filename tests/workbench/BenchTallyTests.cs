/*
 * Fills a Tally with invented frames and screens and checks which of them it names as too slow.
 * The helper Frame builds a frame from its total time, so that a test states only what matters to
 * it.
 */
using Workbench.Bench;

namespace Tests.Bench;

public sealed class BenchTallyTests
{
    [Fact]
    public void TheWorstUncoveredFrameIsNamedByItsTrialSceneMomentAndFrame()
    {
        var tally = new Tally();
        tally.Frames.AddRange(
        [
            Frame(12, covered: false, "lobby", "Lobby", "resting on the lobby", frame: 90),
            Frame(80, covered: true, "lobby", "Lobby", "the gate opening on the lobby", frame: 100),
            Frame(30, covered: false, "lobby", "Lobby", "opening the catalogue", frame: 150),
            Frame(20, covered: false, "sprites", "", "the sprites drifting", frame: 7),
        ]);

        // The frame of 80 ms is the slowest but is covered, so the choice is among 12, 30 and 20.
        var worst = tally.WorstUncovered!.Value;
        Assert.Equal(30, worst.Ms);
        // The moment is the frame number in seconds at 60 frames a second: 150 / 60 = 2.50, and 7
        // / 60 = 0.12 below, where the empty scene name becomes a dash.
        Assert.Equal("lobby/Lobby 2.50 opening the catalogue (frame 150)", worst.Place);
        Assert.Equal("sprites/- 0.12 the sprites drifting (frame 7)", tally.Frames[3].Place);
    }

    [Fact]
    public void WithEveryFrameCoveredThereIsNoWorstUncoveredFrame()
    {
        var tally = new Tally();
        tally.Frames.Add(Frame(80, covered: true, "lobby", "Lobby", "", frame: 1));
        Assert.Null(tally.WorstUncovered);
    }

    [Fact]
    public void OnlyScreensBeyondTheAllowedFloorsAreNamed()
    {
        var tally = new Tally();
        // A screen exactly at the limit is still allowed, while 2.51 is already beyond it.
        foreach (var (screen, floors) in new[] { ("lobby", 1.9), ("catalogue", Tally.FloorsAllowed), ("map", 2.51), ("race", 3.2) })
            tally.Floors[screen] = floors;
        Assert.Equal(["map", "race"], tally.OverAllowed);
    }

    /// <summary>
    /// The parts add up to the given total: 30 ms is 1 of logic, 29 of drawing and 0 of painting.
    /// </summary>
    private static FrameCost Frame(double ms, bool covered, string trial, string scene, string moment, int frame) =>
        new(LogicMs: 1, DrawMs: ms - 1, PaintMs: 0, Bytes: 0, covered, frame, JitMs: 0, trial, scene, moment);
}
