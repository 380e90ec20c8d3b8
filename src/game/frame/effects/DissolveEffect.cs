namespace Game.Frame.Effects;

/// <summary>Runs a material's factor from one end to the other in a second.</summary>
public sealed class DissolveEffect : Component
{
    public Material? mat;
    public float factor;

    /// <summary>From 0 to 1: the picture comes into view.</summary>
    public IEnumerator Dissolve() => Sweep(0, 1);

    /// <summary>From 1 to 0: the picture goes away.</summary>
    public IEnumerator Solve() => Sweep(1, 0);

    /// <summary>Only stores the value; the material follows when a routine runs.</summary>
    public void SetFactor(float _factor) => factor = _factor;

    private IEnumerator Sweep(float from, float to)
    {
        factor = from;
        while (true)
        {
            factor = Math.Clamp(factor + (to - from) * Time.Delta, 0, 1);
            mat?.SetFloat(Engine.Drawing.Effects.Dissolve.FactorName, factor);
            if (factor == to) yield break;
            yield return null;
        }
    }
}
