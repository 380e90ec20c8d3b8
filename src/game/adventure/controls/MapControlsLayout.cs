using Game.Adventure.Controls;
using Game.Adventure.Dialog;
using Game.Lessons.Reading;
using RPG.Module.Bag;

namespace RPG.Module.Map.UI;

/// <summary>The layer between the child and the map: the controls, the picture, the bag, the stars and the pause panel.</summary>
public static class MapControlsLayout
{
    /// <param name="controls">What shows only while the party is free to walk: the joystick and the buttons.</param>
    public static Node Build(MapUICtrl ui, params IEnumerable<Node> controls)
    {
        var question = IconButton("帮助", "question", Raises(EventField.RPG, "OnQuesBtn"), size: TouchSize);
        var sheet = Sheet("MapUI",
            ui.funcCanvas = Sheet("Controls", [.. controls, question.Anchored(Anchor.TopLeft, 196, -76)]),
            ui.pauseBtn = IconButton("暂停", "pause", Raises(EventField.RPG, "OnPauseBtn"), Palette.WoodFace, TouchSize)
                .Anchored(Anchor.TopLeft, 72, -76).With(MapLayers.Pop(MapLayers.PauseButton)),
            ClipLayout.Build().Giving(out ui.clipCtrl),
            BagLayout.Build(out var chest).Giving(out ui.bagCtrl),
            StarLayout.Build(),
            GuideVideoLayout.Build(question),
            Sheet("PauseRoot").With(ui.pauseRoot = new() { template = new(PauseLayout.Build) }));
        ui.sideButtons = [chest.Add(new Group()), ui.clipCtrl.clipTrans.Add(new Group())];
        foreach (var button in ui.sideButtons) button.Node.Add(new GivesWayToDialog());
        return sheet.With(ui, new Sorting { Layer = SortingLayers.MapUI });
    }
}
