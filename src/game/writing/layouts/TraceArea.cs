using static WritePanel.WritingKit;

namespace WritePanel;

/// <summary>
/// The adventure's sheet, wired and in register: grid, strokes, ink, both tracing checks and the hand.
/// The waypoints and the hand are sorted at 250 to 350 in the layer around them, so the sheet must be sorted below that.
/// </summary>
public sealed class TraceArea
{
    /// <summary>The tints of a stroke that is yet to be traced, and of one that has been.</summary>
    public static readonly Color BaseColor = TemplateColor, TracedColor = Palette.Ink;

    // The width at which the trace points come out in the character's box as it is shown.
    private const float MedianWidth = StrokeToImg.STROKE_IMG_SIDE / (100 * StrokeToImg.TraceScale);

    public readonly Node Node;
    public readonly StrokeToImg StrokeGen = new();
    public readonly StrokeHolder CenterHolder;
    public readonly Paper Paper;
    public readonly InputDetector Detector;
    public readonly StrokeWaypoint Waypoint;
    public readonly WriteHand Hand;

    /// <summary>Keeps the pointer off the paper while it is switched on, as it is at first.</summary>
    public readonly Node Cover;

    public TraceArea()
    {
        var sorting = new Sorting();
        Node = GridPaper().Named("TraceArea").Holding(
            new Node("StrokeToImg").Sized(MedianWidth, MedianWidth).With(StrokeGen),
            StrokeStack(CharSide, BaseColor).Giving(out CenterHolder),
            BrushPaper().Giving(out Paper),
            new Node("Guides").With(sorting).Holding(
                DotLayer(Palette.Cinnabar, 13).Giving(out Paper path),
                new Node("Waypoints").As(out var waypoints),
                WritingKit.Hand().Giving(out Hand)),
            new Node("Cover").Filling().With(new Blocker()).As(out Cover));
        Detector = Paper.Node.Add(new InputDetector { hand = Hand, paper = Paper });
        Waypoint = waypoints.Add(new StrokeWaypoint
        {
            paper = path,
            m_canvas = sorting,
            sprites = Art("star", "blossom", "drop"),
            energySprite = Sprite.Load("art/writing/energy"),
            addEnergyClip = AudioManager.Instance.GetClip("stroke_done"),
        });
        Waypoint.SendToBack();
    }
}
