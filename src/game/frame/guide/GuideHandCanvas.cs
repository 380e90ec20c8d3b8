/*
 * Registers a builder for the pointing hand, which must happen before GuideHandMgr asks the
 * catalog for its key. Build makes the nodes and gives the animator four states, which
 * GuideHandCtrl plays by name. The group starts at alpha 0, so the hand stays unseen until a state
 * runs Press.
 */
namespace Game.Frame.Guide;

/// <summary>The template of the hand: it comes down on its spot, and a ring spreads from the fingertip.</summary>
public static class GuideHandCanvas
{
    public const string Key = "GuideHandCanvas";

    private static readonly Vector2 Fingertip = new(0.35f, 0.967f), Lifted = new(22, -34);

    public static void Register() => Catalog.Register(Key, Build);

    private static Node Build()
    {
        var ring = new Image { Sprite = Sprite.Load("art/ui/ripple"), Color = Palette.Gold.WithAlpha(0) };
        var (group, animator) = (new Group { Alpha = 0 }, new Animator());
        var behindPopups = new Sorting { Layer = SortingLayers.Popup, Order = -1 };
        var root = new Node(Key).With(behindPopups, new IgnoreLayout(), group, animator).Holding(
            new Node("Hand").Sized(150, 180).Pivoted(Fingertip).Rotated(20).As(out var hand).Holding(
                new Node("Ring").Sized(170, 170).Anchored(Fingertip).With(ring),
                new Node("Picture").Sized(150, 180).Pinned(Fingertip).As(out var picture)
                    .With(new Image { Sprite = Sprite.Load("art/ui/hand") })));

        animator
            .State(GuideHandCtrl.Click, () => Press().Append(Lift()).Wait(0.15f).Looped())
            .State(GuideHandCtrl.Down, Press)
            .State(GuideHandCtrl.Up, () => root.Sequence().Append(Lift()).Append(group.FadeTo(0, 0.4f)))
            .State(GuideHandCtrl.Hide, () => group.FadeTo(0, 0.2f));
        return root.With(new GuideHandCtrl { node = hand, animator = animator });

        // Alpha is set back to 1 first because Up and Hide leave the group at 0; the ring stays
        // clear until the finger is down.
        Sequence Press() => root.Sequence()
            .Call(() => (group.Alpha, ring.Alpha) = (1, 0))
            .Append(picture.Animate(0.3f, t => Pose(1 - t)).Eased(Ease.InOutSine))
            .Append(ring.Node.Animate(0.45f, t => (ring.Node.LocalScale, ring.Alpha) = (new(0.25f + 0.75f * t), 1 - t * t * t)));

        Motion Lift() => picture.Animate(0.3f, Pose).Eased(Ease.InOutSine);

        // Lift 1 is raised, offset by (22, -34) at scale 1.06; lift 0 is on the spot at 0.92.
        // Press passes 1 - t to run from raised to down.
        void Pose(float lift) => picture.Scaled(0.92f + 0.14f * lift).AnchoredPosition = Lifted * lift;
    }
}
