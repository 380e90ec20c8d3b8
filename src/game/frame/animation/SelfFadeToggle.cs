namespace Game.Frame.Animation;

/// <summary>Fades the node's picture out and in, for ever. The start delay is part of every round.</summary>
public class SelfFadeToggle : Component
{
    public bool isPlayOnLoaded = true;
    public float startValue = 1, endValue, duration = 1, interval, startDelay;

    public virtual void FadeAction()
    {
        if (Node.Get<Graphic>() is not { } picture) return;
        Node.Sequence()
            .Wait(startDelay)
            .Append(picture.FadeTo(endValue, duration))
            .Append(picture.FadeTo(startValue, duration))
            .Wait(interval)
            .Looped();
    }

    protected override void OnStart()
    {
        if (isPlayOnLoaded) FadeAction();
    }
}

/// <summary>Swings a tile map's opacity evenly between the two values, upward first and without pauses.</summary>
public sealed class SelfFadeTilemapToggle : SelfFadeToggle
{
    public TileMap? tilemap;

    private float step;
    private int direction = 1;

    protected override void OnStart() => step = (startValue - endValue) * Time.Delta / duration;

    protected override void OnFrame()
    {
        if (tilemap is null) return;
        if (direction > 0 ? tilemap.Alpha > startValue : tilemap.Alpha < endValue) direction = -direction;
        tilemap.Alpha += step * direction;
    }
}
