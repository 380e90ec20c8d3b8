namespace RPG.Module.Map;

/// <summary>Sorts the world as a map needs while the map's scene lasts, and leaves the run as it found it.</summary>
public sealed class MapStage : Component
{
    private Vector3 axisBefore;

    protected override void OnCreate() => (axisBefore, Sorting.Axis) = (Sorting.Axis, MapUnits.SortAxis);

    protected override void OnDestroy() => (Sorting.Axis, Physics2D.Automatic) = (axisBefore, true);
}
