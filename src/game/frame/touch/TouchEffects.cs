/*
 * Builds the overlay that answers touches and files it in the Catalog under Key, the name
 * ClickCanvas loads it by. The builder makes both effect nodes hidden and hands them to
 * ClickEffect, which switches them on and off as the pointer moves. Register therefore has to run
 * before ClickCanvas.Init asks for the key.
 */
namespace Game.Frame.Touch;

/// <summary>The template of the touch effects: a ring and sparks at a press, petals behind a drag. It is an overlay.</summary>
public static class TouchEffects
{
    public const string Key = "ClickCanvas";

    public static void Register() => Catalog.Register(Key, () =>
        new Node(Key).With(new Canvas { Layer = Sorting.TopLayer, Order = Covers.Order + 1 })
            .Holding(Press().Hidden().As(out var press), Trail().Hidden().As(out var trail))
            .With(new ClickEffect { clickEffectNode = press, dragEffectNode = trail }));

    /// <summary>
    /// The longest spark lives PressSeconds, 0.5, and the ring 0.4, so both have faded when
    /// ClickEffect switches the node off; a longer lifetime would be cut short.
    /// </summary>
    private static Node Press() => new Node("PressEffect").With(
        new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/ripple"),
            Colors = [Palette.Gold],
            Burst = 1,
            Lifetime = 0.4f,
            Size = 40,
            EndScale = 4,
        },
        new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/sparkle"),
            Colors = [Palette.Gold, Palette.Gold.Night, Palette.Cinnabar.Night],
            Burst = 9,
            Lifetime = new(0.35f, ClickEffect.PressSeconds),
            Speed = new(260, 460),
            Drag = 4,
            Size = new(26, 46),
            EndScale = 0.5f,
        });

    private static Node Trail() => new Node("DragEffect").With(new ParticleSystem
    {
        Sprite = Sprite.Load("art/ui/petal"),
        Rate = 30,
        Lifetime = new(0.4f, 0.7f),
        Speed = new(30, 110),
        Gravity = new(0, -240),
        Size = new(24, 40),
        Spin = new(-200, 200),
        EndScale = 0.6f,
    });
}
