using SkiaSharp;

namespace Engine.Drawing.Effects;

/// <summary>Brings the subtree in as spreading blots of ink: nothing at factor 0, all of it at 1.</summary>
public sealed class Dissolve : Material
{
    public const string FactorName = "_Factor";

    private static readonly SKRuntimeEffect Blots = SKRuntimeEffect.CreateShader("""
        uniform float factor;
        uniform float grain;
        float hash(float2 p) { return fract(sin(dot(p, float2(41.3, 27.7))) * 951.13); }
        float noise(float2 p) {
            float2 c = floor(p), f = smoothstep(0, 1, fract(p));
            return mix(mix(hash(c), hash(c + float2(1, 0)), f.x), mix(hash(c + float2(0, 1)), hash(c + 1), f.x), f.y);
        }
        half4 main(float2 p) {
            float level = 0.7 * noise(p / grain) + 0.3 * noise(p * 3.1 / grain);
            return half4(smoothstep(level, level + 0.1, factor * 1.1));
        }
        """, out _);

    public Dissolve() => Factor = 1;

    public float Factor { get => GetFloat(FactorName); set => SetFloat(FactorName, value); }

    /// <summary>Seconds that <see cref="Show"/> takes.</summary>
    public float Duration { get; set; } = 0.6f;

    protected internal override bool IsIdle => Factor >= 1;

    // A picture half brought in, as a poem's picture is while the poem is half learnt, holds still.
    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(Factor);
        return true;
    }

    public Motion Show()
    {
        Factor = 0;
        return Node.Animate(Duration, t => Factor = t).Eased(Ease.Linear);
    }

    protected internal override void End(Painter painter)
    {
        using var uniforms =
            new SKRuntimeEffectUniforms(Blots) { ["factor"] = Factor, ["grain"] = Math.Max(Bounds.Width, Bounds.Height) / 7 };
        Blend(painter, Blots.ToShader(uniforms), SKBlendMode.DstIn);
    }
}
