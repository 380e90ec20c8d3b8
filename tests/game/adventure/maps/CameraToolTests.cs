/*
 * Covers the camera helpers for development: whether a map file yields them, and whether key and
 * drag move the view. The first test counts the tools in a built map, the second adds the controls
 * to the yard by hand.
 */
using RPG.Module.Map;
using RPG.Module.Map.Files;
using Edition = Game.Frame.Config.Environment;

namespace Tests.Game.Adventure.Maps;

public sealed class CameraToolTests : YardTest
{
    private const string WithTools = """
        { "start": "起点", "parts": [{ "name": "院子", "size": [1920, 1080], "walk": [{ "rect": [0, 0, 900, 900] }],
          "objects": [{ "name": "起点", "at": [400, 400], "pinchCamera": {}, "keyCamera": {} }] }] }
        """;

    [Theory]
    [InlineData(Edition.RELEASE, 0)]
    [InlineData(Edition.DEV, 2)]
    public void A_map_gets_its_camera_tools_only_in_development(Edition env, int tools)
    {
        // The environment must be set before the map is built, since the tools are left out or put
        // in at that point.
        API.Instance.env = env;
        Assert.Equal(tools, new MapFile("tools", WithTools).Root.GetAllInChildren<CameraTool>(includeInactive: true).Count);
    }

    [Fact]
    public void Keys_zoom_and_a_drag_pans_a_camera_that_no_longer_follows()
    {
        var (camera, before) = (Rpg.mainCam, Rpg.mainCam.Node.Position);
        World.Add(new Node().With(new CameraZoomCtrl(), new CameraZoomByFingers()));
        app.Step();
        // Dragging 500 to the left pulls the map along, so the camera moves right.
        child.Drag(new(1200, 600), new(700, 600));
        app.Wait(1);
        Assert.True(camera.Node.Position.X > before.X + 0.3f);
        child.PressKey(Key.W);
        Assert.True(camera.HalfHeight > MapUnits.HalfScreen.Y);
    }
}
