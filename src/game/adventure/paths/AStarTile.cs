namespace RPG.Module.Map;

/// <summary>A marker on a cell of a path.</summary>
public sealed class AStarTile : Component
{
    public Node arrowTrans = null!;

    public void UpdateDir(float angle) => arrowTrans.Rotation = angle;
}
