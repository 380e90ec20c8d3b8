/*
 * Checks the rigs that ship with the game: none may report a fault, and zhilan must have the nine
 * animations listed, though more are allowed.
 */
namespace Tests.Engine.Animation;

public class PackagedRigTests
{
    [Fact]
    public void Every_rig_is_sound_and_the_hero_has_what_the_game_asks_of_her()
    {
        using var app = new Playground();
        Assert.Empty(Rigs.Names.SelectMany(name => Rigs.Faults(Resources.Files, name)));

        string[] asked = ["standby", "speak", "walk", "run", "sayhi", "attack", "attack-standby", "hit", "die"];
        Assert.Empty(asked.Except(Rigs.Load("zhilan")!.Animations.Keys));
    }
}
