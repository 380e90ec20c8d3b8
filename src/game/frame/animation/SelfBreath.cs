/*
 * Draws one scale and one duration for each call of Breath, so all rounds of that loop are alike
 * and swelling takes as long as shrinking.
 */
namespace Game.Frame.Animation;

/// <summary>Swells to a scale and back to 1, for ever.</summary>
public sealed class SelfBreath : Component
{
    public FloatRange offsetRanged = 1.05f, durationRanged = 1;
    public bool breathOnLoad = true;

    public void Breath()
    {
        var (scale, seconds) = (offsetRanged.Draw(), durationRanged.Draw());
        Node.Sequence().Append(Node.ScaleTo(scale, seconds)).Append(Node.ScaleTo(1, seconds)).Looped();
    }

    protected override void OnStart()
    {
        if (breathOnLoad) Breath();
    }
}
