namespace Game.Frame.Effects;

public sealed class TwoDLightCtrl : Component
{
    /// <summary>The light on the same node when not set.</summary>
    public Light? _light;

    /// <summary>Takes the light evenly to an intensity. It stops as soon as the intensity is outside 0 to 1.</summary>
    public IEnumerator DoIntensity(float value, float duration)
    {
        if ((_light ?? Node.Get<Light>()) is not { } light) yield break;
        var step = duration > 0 ? Time.Delta * Math.Abs(value - light.Intensity) / duration : float.PositiveInfinity;
        while (light.Intensity is >= 0 and <= 1 && light.Intensity != value)
        {
            light.Intensity = Math.Clamp(value, light.Intensity - step, light.Intensity + step);
            if ((duration -= Time.Delta) <= 0) yield break;
            yield return null;
        }
    }
}
