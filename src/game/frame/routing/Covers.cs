/*
 * Registers two cover templates, which the router builds by path and then drives through their
 * RouterTrans component. Both start from Cover, a top-layer canvas with a Blocker; Fade adds a
 * sheet of paper, and Gate two sliding leaves. Register has to run before the router asks for a
 * cover.
 */
namespace Game.Frame.Routing;

/// <summary>The templates of the router's covers. Both keep the pointer from the scene for as long as they exist.</summary>
public static class Covers
{
    public const string FadePath = "Prefab/FadeCanvas", GatePath = "Prefab/GateCanvas";

    /// <summary>The layer of nodes that captures leave out.</summary>
    public const string Layer = "Transition";

    /// <summary>The covers' place within <see cref="Sorting.TopLayer"/>.</summary>
    public const int Order = 100;

    public static void Register()
    {
        Resources.Register(FadePath, Fade);
        Resources.Register(GatePath, Gate);
    }

    private static Node Fade()
    {
        // Starts transparent, so that closing has something to fade in; FadeTrans changes the
        // alpha of this same box.
        var paper = new Box { Color = Palette.Paper.WithAlpha(0) };
        return Cover("FadeCanvas").With(paper, new FadeTrans { cover = paper });
    }

    private static Node Gate()
    {
        var leaves = new GateLeaves { left = Leaf("art/ui/gate_left"), right = Leaf("art/ui/gate_right") };
        // Openness 0 is shut and 1 is off the screen. GateTrans waits in real time for the length
        // of the state, so the slides are unscaled too.
        var animator = new Animator()
            .State(GateTrans.CloseState, () => leaves.SlideTo(0, 0.42f).Eased(Ease.InOutSine).Unscaled())
            .State(GateTrans.OpenState, () => leaves.SlideTo(1, 0.6f).Eased(Ease.InOutSine).Unscaled());
        var gate = new GateTrans
        {
            animator = animator,
            openClip = Sounds.Load("SoundEffect/gate_open"),
            closeClip = Sounds.Load("SoundEffect/gate_close"),
        };
        // The nodes carry the same two images that GateLeaves holds, so its layout sizes and moves
        // what is drawn.
        return Cover("GateCanvas").With(leaves, animator, gate).Holding(
            new Node("Left").With(leaves.left),
            new Node("Right").With(leaves.right));
    }

    private static Image Leaf(string art) => new() { Sprite = Sprite.Load(art) };

    private static Node Cover(string name) =>
        new Node(name) { Layer = Layer }.With(new Canvas { Layer = Sorting.TopLayer, Order = Order }, new Blocker());
}
