using Game.Adventure;
using Workbench.Maps;

namespace Workbench.Scenarios.Lessons;

/// <summary>Every lesson, opened by talking to a character of a small map, and the map as it was after each.</summary>
public sealed partial class LessonsScenario : Scenario
{
    public override string Name => "lessons";

    protected override void Play(Child child)
    {
        child.EnterYard(key: "lessons");
        child.WaitToWalk();
        PlayWritingLessons(child);
        PlayRaces(child);
        PlayFollowReading(child);
    }

    /// <summary>Talks to a character, plays the lesson that opens, and expects to find the map as it was.</summary>
    private static void Visit(Child child, string character, Action lesson)
    {
        child.TalkTo(character);
        var (rpg, place) = (World.Find<RPG_Mgr>()!, child.Walker().Position);
        var view = rpg.mainCam.HalfHeight;
        lesson();

        child.WaitToWalk();
        child.Wait(1);
        child.Expect(Camera.Main == rpg.mainCam && rpg.mainCam.HalfHeight == view, "the map's camera is back");
        var music = AudioManager.Instance.GetBGM();
        child.Expect(music.IsPlaying && music.Clip == rpg.bgmClip, "the map's music plays");
        child.Expect(Physics2D.Automatic && Time.Scale == 1, "physics and time run");
        child.Expect(child.CanTap("暂停") && child.CanTap("提示") && child.Sees(character), "the map and its buttons are back");
        child.Expect(Vector2.Distance(child.Walker().Position, place) < 0.3f, "the party has stayed where it was");
    }
}
