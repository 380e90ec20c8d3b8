namespace Game.Frame.Animation;

/// <summary>Fades a picture to an opacity once, at the start.</summary>
public sealed class SelfFadeOut : Component
{
    public float duration, dest;
    public Graphic? image;

    protected override void OnStart() => image?.FadeTo(dest, duration);
}
