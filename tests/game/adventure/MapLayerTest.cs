using Game.Adventure.Controls;
using RPG.Module.Map.UI;
using RPG.Part.Read;

namespace Tests.Game.Adventure;

/// <summary>A test with the map's controls and its reading on a canvas in map units, and no map behind them.</summary>
public abstract class MapLayerTest : AppTest
{
    protected MapLayerTest()
    {
        Ui.joystick = new();
        Ui.progressCtrl = new Node("TaskBar").Add(new RPG.Module.Map.RPG_Progress());
        var stage = Stage("Test",
            MapControlsLayout.Build(Ui, new Node("Stick").Sized(200, 200).With(Ui.joystick)),
            ReadLayout.Build().Giving(out ReadFlow reading));
        Reading = reading;
        stage.Need<Camera>().HalfHeight = 5.4f;
        World.Add(stage);
        App.Wait(0.2f);
    }

    protected MapUICtrl Ui { get; } = new();
    protected ReadFlow Reading { get; }
    protected ClipCtrl Clip => Ui.clipCtrl;

    protected void Find(string id, Vector2 place = default) =>
        App.Do(() => MsgV2.Broadcast(EventField.RPG, "GetItem", Catalog.Read<ItemDataSet>(id), place));
}
