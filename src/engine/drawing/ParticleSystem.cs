using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Position and velocity are in world space, so particles stay behind when their source moves.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Lifetime, float Size, float Angle, float Spin,
    Color Color)
{
    public float Age;
}

/// <summary>Throws small sprites from anywhere in the node's rectangle. Lengths are in the node's units.</summary>
public sealed class ParticleSystem : Graphic
{
    private readonly List<Particle> particles = [];
    private float emitted, owed;

    public Sprite? Sprite { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles thrown at once on playing, and a second after that.</summary>
    public int Burst { get; set; }
    public float Rate { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> keeps throwing.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public FloatRange Lifetime { get; set; } = 1;
    public FloatRange Speed { get; set; }
    public FloatRange Direction { get; set; } = new(0, 360);
    public FloatRange Size { get; set; } = 32;
    public FloatRange Spin { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's size at its end, as a share of its first.</summary>
    public float EndScale { get; set; } = 1;
    public Color[] Colors { get; set; } = [Color.White];

    public bool IsEmitting { get; private set; }
    public bool IsStopped => !IsEmitting && particles.Count == 0;

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private float UnitScale => Math.Abs(Node.WorldScale.Y);

    /// <summary>Starts throwing on the next frame's turn, from wherever the node is by then.</summary>
    public void Play() => (IsEmitting, emitted, owed) = (true, 0, Burst);

    /// <summary>Stops throwing; the live particles play out.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        var (delta, pull) = (Time.Delta, Gravity * UnitScale);
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + pull * delta) * Math.Max(0, 1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsEmitting) return;
        for (owed += Rate * delta; owed >= 1; owed--) particles.Add(NewParticle());
        emitted += delta;
        IsEmitting = Rate > 0 && emitted < Duration;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null) return;
        foreach (var particle in Particles)
        {
            var (life, at) = (particle.Age / particle.Lifetime, Node.ToLocal(particle.Position));
            var half = Sprite.Size / Sprite.Size.X * particle.Size * float.Lerp(1, EndScale, life) / 2;
            var fade = Math.Min(1, Math.Min(0.3f + life * 10, (1 - life) * 2.5f));
            painter.Canvas.Save();
            painter.Canvas.Translate(at.X, -at.Y);
            painter.Canvas.RotateDegrees(-particle.Angle);
            painter.Draw(Sprite, new SKRect(-half.X, -half.Y, half.X, half.Y),
                particle.Color * Color * Color.White.WithAlpha(fade));
            painter.Canvas.Restore();
        }
    }

    private Particle NewParticle()
    {
        var (area, heading) = (Node.Rect, (Direction.Draw() + Node.WorldRotation) / 180);
        var start = Node.ToWorld(new(Chance.Between(area.XMin, area.XMax), Chance.Between(area.YMin, area.YMax)));
        var velocity = new Vector2(float.CosPi(heading), float.SinPi(heading)) * Speed.Draw() * UnitScale;
        return new(start, velocity, Lifetime.Draw(), Size.Draw(), Spin == default
            ? 0 : Chance.Between(0, 360), Spin.Draw(), Chance.Pick(Colors));
    }
}
