/*
 * Builds the fixed node tree of the map scene around a single RPG_Mgr, which ends up with
 * references to the parts it works with. Register ties Build to the scene's name and installs the
 * map files. Build first makes the components that several parts share, then the tree, whose
 * layout helpers take those components and hand back the nodes and controls that fill the
 * manager's remaining fields.
 */
using Game.Adventure.Controls;
using Game.Adventure.Dialog;
using Game.Lessons.Fight.Layouts;
using RPG.Module.Map;
using RPG.Module.Map.Files;
using RPG.Module.Map.UI;
using RPG.Part.Read;
using RPG.Part.Write;

namespace Game.Adventure;

/// <summary>The scene "Map" without its map, which <see cref="RPG_Mgr"/> adds: cameras, the party and the screen layer.</summary>
public static class MapScene
{
    public static void Register()
    {
        Scenes.Register("Map", Build);
        MapFile.Install();
    }

    public static Node Build()
    {
        var rpg = new RPG_Mgr { bgmClip = AudioManager.Instance.GetClip("bgm_map") };
        rpg.ipActorData = new() { actorName = "芷岚", skeletonData = Rigs.Load("zhilan"), voice = Speaker.Zhilan };
        rpg.progress = new() { rpgMgr = rpg };
        // Takes rpg.progress as it is now, so that must be set first; the tree below uses this
        // joystick for the stick.
        rpg.mapUICtrl = new() { progressCtrl = rpg.progress, joystick = new() };
        rpg.mainCam = new() { HalfHeight = MapUnits.HalfScreen.Y, Background = Palette.Paper };
        // The same object goes on the "Follow Camera" node below and is the source of the main
        // camera's brain. It starts disabled.
        rpg.followCam = new() { Offset = new(0, 0.9f), Enabled = false };
        var canvas = new Canvas { Camera = rpg.mainCam, Layer = SortingLayers.MapUI };
        // Arguments are evaluated in the order they are written, so the manager's fields are
        // filled while the tree is built. A helper that reads one of them has to come after the
        // line that sets it.
        return new Node("Adventure").With(new MapStage(), new NPCSpeakMgr(), rpg).Holding(
            new Node("Main Camera") { Tag = Camera.MainTag }
                .With(rpg.mainCam, rpg.cameraBrain = new() { Source = rpg.followCam }),
            new Node("Follow Camera").With(new View { HalfHeight = MapUnits.HalfScreen.Y }, rpg.followCam),
            TaskLayout.TipsCamera(rpg.progress),
            PartyLayout.Party(out rpg.initPlayer, rpg.companions).Hidden(),
            MapButtons.TalkMark(),
            FlyerLayout.Root().Giving(out rpg.flyerRoot),
            FightLayout.Root().Giving(out rpg.fightRoot),
            // The controls' lights and marks come on in mid-walk; their art is made while the map unrolls.
            new Node("Canvas") { Tag = MainCanvas.Tag }.With(canvas, new Preloader()).Holding(
                rpg.mapOnLoadingTips = Title("正在展开画卷……", color: Palette.SoftInk),
                TaskLayout.Bar(rpg.progress),
                MapControlsLayout.Build(rpg.mapUICtrl, MapButtons.Stick(rpg.mapUICtrl.joystick), MapButtons.TalkAndTips())
                    .Set<MapGuideVideoCtrl>(guide => rpg.guideVideo = guide.Node),
                Sheet("Talk", DialogLayout.Panel(), DialogLayout.Bubble()).With(MapLayers.Pop(0), new Preloader()),
                TracingLayout.MapWriting().Giving(out rpg.rpgWrite),
                ReadLayout.Build().Giving(out rpg.readFlow)));
    }
}
