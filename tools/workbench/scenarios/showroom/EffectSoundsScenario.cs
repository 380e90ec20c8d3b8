/*
 * Plays a child's way from the lobby's settings to the end of a copied poem, and checks at each
 * stage that the expected clip is playing. Each action is followed at once by Hear, which polls
 * the audio sources, so a slow step put between the two could let a short sound end unheard.
 */
using Workbench.Scenarios.Copybook;
using Workbench.Scenarios.Home;

namespace Workbench.Scenarios.Showroom;

/// <summary>The sounds that the scenes play by themselves: a switch's click, the robot's beeps and the cheer at the end.</summary>
public sealed class EffectSoundsScenario : Scenario
{
    public override string Name => "effect-sounds";

    protected override void Play(Child child)
    {
        child.EnterLobby();
        child.OpenSettings();
        child.Tap("Rest");
        Hear(child, "click2", "a switch clicks softly");
        child.LeaveSettings();

        // A made-up poem of two simple characters keeps the writing short. It must be the current
        // poem before the copybook opens at its address.
        var poem = new PoemDataSet { poemId = "00_000_0001", title = new() { wordString = "一" } };
        poem.authorData = new() { author = new() { wordString = "人" }, dynasty = new() { title = new() { wordString = "唐" } } };
        poem.content = [new() { wordString = "一十。" }];
        child.App.Do(() => PoemMgr.Instance.SetCurrPoem(poem));
        var copyist = new Copyist(child);
        copyist.Open(poem.GetAddr());
        copyist.WriteOn();
        child.Tap("交作业");
        child.WaitFor("下一步");
        Hear(child, "bitwave2", "the robot answers as the panel comes up");
        child.Shot("achievement");
        child.Tap("Robot");
        Hear(child, "bitwave1", "the robot beeps when it is touched");
        child.Tap("下一步");
        child.WaitFor("看报告", timeout: 60);
        Hear(child, "cheer2", "a cheer opens the way to the report");
    }

    /// <summary>
    /// Passes as soon as one playing source holds the named clip; sources without a clip are passed
    /// over.
    /// </summary>
    private static void Hear(Child child, string sound, string what) =>
        child.App.WaitUntil(() => World.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Name == sound), 3, what);
}
