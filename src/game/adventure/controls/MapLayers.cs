namespace Game.Adventure.Controls;

/// <summary>The order of what opens over the map and its controls.</summary>
public static class MapLayers
{
    public const int Reading = 10, EndPanel = 11, Picture = 12, Stars = 13, Find = 14;
    public const int PauseButton = 20, Bag = 30;

    public static Sorting Pop(int order) => new() { Layer = SortingLayers.MapPop, Order = order };

    /// <summary>For a panel that opens over the controls: it must also cover the hand that may be pointing at one.</summary>
    public static Sorting OverHand() => new() { Layer = SortingLayers.Popup };
}
