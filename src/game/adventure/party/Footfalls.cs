namespace RPG.Module.Map;

/// <summary>Soft footsteps under whoever leads the party, one for each stride walked.</summary>
public sealed class Footfalls : Component
{
    /// <summary>In world units: about three steps a second at the party's speed.</summary>
    public const float Stride = 1.05f;

    public MapPlayer walker = null!;
    public AudioClip? stepClip;

    private float walked;

    protected override void OnPhysicsStep()
    {
        float speed = walker.body.Velocity.Length();
        if (!walker.isLeader || !walker.figure.ActiveInWorld || speed < PartyLayout.Speed / 4)
        {
            // The first footfall comes soon after she sets off.
            walked = Stride / 2;
            return;
        }
        walked += speed * Time.PhysicsStep;
        if (walked < Stride) return;
        walked -= Stride;
        AudioManager.Instance.PlayEffect(stepClip);
    }
}
