/*
 * Has the manager, and not this command, run the routine in which the whole poem is spoken, and
 * goes on when it ends.
 */
using Game.Adventure;

namespace StoryExt;

[CommandEntry("speak", "RPG", "跟读", "开始跟读")]
public sealed class StartSpeak : Command, ITakesScreen
{
    public override string GetSummary() => "跟读全诗";

    protected override void OnEnter()
    {
        var rpg = InScene<RPG_Mgr>();
        ContinueAfter(rpg.StartRoutine(rpg.SpeakRoutine()));
    }
}
