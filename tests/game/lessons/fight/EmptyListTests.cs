using RPG.Part.Speak;

namespace Tests.Game.Lessons.Fight;

/// <summary>A list of lines, effects or bars that a scene leaves empty gives nothing to hear or see, and no fault.</summary>
public sealed class EmptyListTests : FightTest
{
    [Fact]
    public void AFightWithoutLinesBetweenMonstersOrAttackEffectsIsWon()
    {
        Open("大");
        App.Do(() =>
        {
            Fight.writeFlow.audioCtrl.intervalClips.Clear();
            Hero.attackEffects.Clear();
        });
        Child.TraceStrokes(1 + 2 + 3);
        App.WaitUntil(() => Course.IsDone, 120);
        Assert.True(Fight.isWin);
        Assert.Null(Fight.writeFlow.audioCtrl.GetIntervalClip(2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(200)]
    public void AWaveOfAnyNumberOfBarsTakesTheSamples(int bars)
    {
        Node Side() => new Node("Side").Holding(Enumerable.Range(0, bars).Select(_ => new Node("Bar").Sized(10, 16)));
        var wave = new RPG_Mic_Wave { left = Side(), right = Side() };
        App.Do(() => wave.SetImpulse(Enumerable.Repeat(1f, RPG_Mic.freq).ToArray()));
    }
}
