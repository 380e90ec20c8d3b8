namespace WritePanel;

/// <summary>The small pictures that are strewn along a stroke.</summary>
internal static class Markers
{
    public static ObjPool NewPool(string name) => new(() => new Node(name).With(new Image()));

    /// <summary>A marker as good as new, whatever it was doing when it went back to the pool.</summary>
    public static Image Place(this ObjPool pool, Node parent, Vector2 point, Sprite? sprite)
    {
        var marker = pool.GetObj(parent).Scaled(1).Need<Image>();
        marker.Node.KillTweens();
        (marker.Node.LocalPosition, marker.Sprite, marker.Color) = (point, sprite, Color.White);
        marker.SetNativeSize();
        return marker;
    }
}
