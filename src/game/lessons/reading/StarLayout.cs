/*
 * Builds the node that flies reward stars, handing its manager's pool the method that makes one.
 */
using Game.Adventure.Controls;

namespace Game.Lessons.Reading;

/// <summary>The reward stars of a map, in front of everything that they fly between.</summary>
public static class StarLayout
{
    /// <summary>
    /// A chase ends after 61 steps, so this speed also limits reach to 61 * 11 * Time.PhysicsStep.
    /// </summary>
    public static Node Build() =>
        new Node("Stars").With(new StarEffectMgr { speed = 11, starPool = new(FlyingStar) }, MapLayers.Pop(MapLayers.Stars));

    private static Node FlyingStar()
    {
        var star = new StarEffect();
        var dust = new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/sparkle"),
            Rate = 45,
            Lifetime = 0.3f,
            Speed = new(20, 90),
            Size = new(22, 42),
            EndScale = 0.2f,
            Colors = [Palette.Gold],
        };
        // Pivoted right, the glow stretches backwards from the star; its scale stays zero until
        // FlyTo grows it.
        return new Node("RewardStar").With(star, dust).Holding(
            star.trail = Picture("ui/glow").Sized(395, 70).Pivoted(Anchor.Right).Tinted(Palette.Gold),
            Star(84));
    }
}
