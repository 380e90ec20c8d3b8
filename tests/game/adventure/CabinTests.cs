/*
 * Checks the cabin scene's lever and departure, and how an adventure's own pictures and words are
 * combined with those of its poem.
 */
using Game.Adventure.Cabin;
using Game.Adventure.Controls;

namespace Tests.Game.Adventure;

public class CabinTests : AppTest
{
    [Fact]
    public void TheLeverLightsTheWayBackInTimeAndDepartsOnce()
    {
        var maps = 0;
        // The number rises each time the scene is built, which exposes a second departure.
        Scenes.Register("Map", () => Stage($"Map {++maps}"));
        Scenes.Load("Cabin");
        var cabin = Scenes.Root.Need<CabinCtrl>();
        Child.WaitFor("Hint", timeout: 60);

        // The lights are the full tenths of the lever's share: 0.35 gives 3 and 0.95 gives 9. The
        // middle pull goes back, so lights must go out and the button must disappear again.
        foreach (var (share, lights, offersNext) in new[] { (0.85f, 8, true), (0.35f, 3, false), (0.95f, 9, true) })
        {
            Child.PullLever(share);
            Assert.Equal((lights, offersNext), (cabin.topLights.Count(light => light.Active), Child.Sees("出发")));
            Assert.Equal(share, cabin.ancientRt.Height / (cabin.ancientRt.Height + cabin.modernRt.Height), 0.01f);
            Assert.False(Child.Sees("Hint") || cabin.mask.Node.Active);
        }

        Child.FlyFromCabin();
        App.Wait(5);
        Assert.Equal(1, maps);
    }

    [Fact]
    public void AnAdventureChoosesItsOwnPicturesAndWordsAndThePoemGivesTheRest()
    {
        Catalog.RegisterValue("own", () => new PresentationFile
        {
            picture = ["scenery/hill", "scenery/willow"],
            narration = { ["lever"] = "走吧！" },
        });
        var poem = Catalog.Read<PoemDataSet>("06_012_0016");
        // Set before the presentation is built, so that it finds the entry registered as "own".
        poem.mapName = "own";
        var shown = new Presentation(poem);

        Assert.Equal([Sprite.Load("art/scenery/hill"), Sprite.Load("art/scenery/willow")], shown.Layers);
        Assert.Same(Sprite.Load(poem.thumb), shown.Ancient);
        // "lever" has words of its own and takes its clip from the adventure's folder; "poet" has
        // none and falls back to the cabin's.
        Assert.Equal(("own/cabin_lever", "cabin/poet"), (shown.Narration("lever")!.Name, shown.Narration("poet")!.Name));
    }
}
