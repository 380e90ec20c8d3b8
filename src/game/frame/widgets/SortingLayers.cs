/*
 * Holds layer names as constants and lists all six again in BackToFront, from the rearmost to the
 * frontmost.
 */
namespace Game.Frame.Widgets;

/// <summary>The app's sorting layers.</summary>
public static class SortingLayers
{
    public const string MapGround = "RPG_Map_Ground", Default = "Default", MapSky = "RPG_Map_Sky";
    public const string MapUI = "RPG_Map_UI", MapPop = "RPG_Map_Pop", Popup = "Popup";

    public static readonly string[] BackToFront = [MapGround, Default, MapSky, MapUI, MapPop, Popup];
}
