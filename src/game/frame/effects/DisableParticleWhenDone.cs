namespace Game.Frame.Effects;

/// <summary>Switches the node off once its last particle has gone.</summary>
public sealed class DisableParticleWhenDone : Component
{
    protected override void OnFrame()
    {
        if (Node.Get<ParticleSystem>() is { IsStopped: true }) Node.Active = false;
    }
}
