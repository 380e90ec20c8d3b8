/*
 * Each frame moves the particles a fraction of their remaining way to the target; SetTarget
 * restarts that fraction, while enabling the component again does not.
 */
namespace Game.Frame.Effects;

/// <summary>Pulls the node's particles into a target, gently at first and ever faster.</summary>
public sealed class ParticleToTarget : Component
{
    private const int MostPulled = 1000;
    private const float FirstStep = 0.05f;

    public Node? Target;

    private ParticleSystem? system;
    private float step;

    public void SetTarget(Node? _target) => (Target, step) = (_target, FirstStep);

    protected override void OnEnable()
    {
        system = Node.Get<ParticleSystem>();
        if (system is null) Enabled = false;
        else system.Play();
    }

    protected override void OnFrame()
    {
        if (system is null || !Target.IsAlive()) return;
        foreach (ref var particle in system.Particles[..Math.Min(system.Particles.Length, MostPulled)])
            particle.Position = Vector2.Lerp(particle.Position, Target.Position, step);
        // Grows per frame, not per second: from 0.05 it reaches 1 after 190 frames, and from then
        // on particles land on the target at once.
        step = Math.Clamp(step + 0.005f, FirstStep, 1);
    }
}
