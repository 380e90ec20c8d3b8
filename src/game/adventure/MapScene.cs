using Game.Adventure.Dialog;
using RPG.Module.Map;
using RPG.Module.Map.Files;
using RPG.Module.Map.UI;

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
        rpg.progress = new() { rpgMgr = rpg };
        rpg.mainCam = new() { HalfHeight = MapUnits.HalfScreen.Y, Background = Palette.Paper };
        rpg.followCam = new() { Offset = new(0, 0.9f), Enabled = false };
        return new Node("Adventure").With(new MapStage(), new NPCSpeakMgr(), rpg).Holding(
            new Node("Main Camera") { Tag = Camera.MainTag }.With(rpg.mainCam, rpg.cameraBrain = new() { Source = rpg.followCam }),
            new Node("Follow Camera").With(new View { HalfHeight = MapUnits.HalfScreen.Y }, rpg.followCam),
            TaskLayout.TipsCamera(rpg.progress),
            PartyLayout.Party(out rpg.initPlayer, rpg.companions).Hidden(),
            MapButtons.TalkMark(),
            new Node("Canvas") { Tag = MainCanvas.Tag }.With(new Canvas { Camera = rpg.mainCam, Layer = SortingLayers.MapUI }).Holding(
                rpg.mapOnLoadingTips = Title("正在展开画卷……", color: Palette.SoftInk),
                TaskLayout.Bar(rpg.progress),
                MapButtons.Stick(new()),
                MapButtons.TalkAndTips(),
                DialogLayout.Bubble(),
                DialogLayout.Panel()));
    }
}
