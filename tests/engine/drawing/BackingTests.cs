/*
 * Tests that the renderer draws still parts of a scene once and then reuses pictures of them,
 * without ever showing something outdated. Each test builds a scene with Show and passes one
 * change per frame to DrawAndCompare, which draws into the same window and compares it with a
 * screenshot drawn whole. CountedGraphic tells how often a part was really drawn. Together they
 * check both sides: the draw count shows that a picture is reused, and the comparison shows that
 * it is right.
 */
using Engine.Drawing.Effects;
using SkiaSharp;

namespace Tests.Engine.Drawing;

/// <summary>A still backdrop is shown from a picture of it, which must never show the screen as it was.</summary>
public class BackingTests : AppTest
{
    private static readonly Color Paper = Color.Hex("#FBF4E4"), Hill = Color.Hex("#3F8F7A"), Ink = Color.Hex("#2F2A26");

    /// <summary>
    /// Stays the same through a test, so a picture kept from one frame meets the changes of the
    /// next.
    /// </summary>
    private readonly Texture window;

    public BackingTests() => window = new Texture(384, 216).OwnedBy(World.Root);

    [Fact]
    public void AStillBeginningIsDrawnOnceThenEachFrameMatchesDrawingItAllAndFollowsEveryChange()
    {
        using var stamp = new Texture(8, 8);
        var counted = new CountedGraphic();
        var hill = new Box { Color = Hill.WithAlpha(0.6f), Radius = 40 };
        var label = new Label { Text = "山行", FontSize = 120, Color = Ink };
        var moving = new Node("Moving").Sized(120, 120).With(new Box { Color = Ink });
        Show(new Node("Backdrop").Filling().With(new Box { Color = Paper }, counted),
            new Node("Hill").Sized(1400, 700).With(hill),
            new Node("Stamp").At(-500, 300).Sized(200, 200).With(new Image { Sprite = stamp }),
            new Node("Title").At(0, 300).Sized(600, 200).With(label),
            moving);

        // Only the square on top moves. The backdrop may be drawn a few times before its picture
        // is ready, but not in each of the 12 frames; the lower bound shows that counting works at
        // all.
        for (var frame = 0; frame < 12; frame++) DrawAndCompare(() => moving.Position = new(frame * 30, 0));
        Assert.InRange(counted.Draws, 1, 4);

        // Each of these changes something under the moving square, and must show in the frame that makes it.
        DrawAndCompare(() => hill.Color = Hill);
        DrawAndCompare(() => label.Text = "静夜思");
        // This edits the texture's pixels and sets nothing on the Image, so the change has to be
        // noticed through the texture.
        DrawAndCompare(() => stamp.Edit().Clear(SKColors.Red));
        DrawAndCompare(() => World.Find("Hill")!.Position = new(40, 0));
        DrawAndCompare(() => World.Find("Title")!.Active = false);
        // Here the node itself stays the same and only gains a child.
        DrawAndCompare(() => World.Find("Stamp")!.Add(new Node().Sized(50, 50).With(new Box { Color = Ink })));
    }

    [Fact]
    public void APaperThatRestsBetweenStrokesIsTakenInAndLetGoWithoutTheBackdropBeingDrawnAgain()
    {
        var (backdrop, onPaper) = (new CountedGraphic(), new CountedGraphic());
        var paper = new Box { Color = Paper };
        var moving = new Node("Moving").Sized(120, 120).With(new Box { Color = Ink });
        Show(new Node("Backdrop").Filling().With(new Box { Color = Hill }, backdrop),
            new Node("Hill").Sized(1600, 900).With(new Box { Color = Paper.WithAlpha(0.6f), Radius = 40 }),
            new Node("Paper").At(-500, 0).Sized(400, 300).With(paper, onPaper),
            moving);

        var frame = 0;
        for (var stroke = 0; stroke < 3; stroke++)
        {
            // A stroke changes the paper every frame; between strokes it rests for longer than a picture waits to take
            // in more, and the paper is taken in before the rest is over.
            for (var i = 0; i < 8; i++) DrawAndCompare(() => (paper.Color, moving.Position) = (Color.Hex($"#{i * 30:X2}2A26"), Moved()));
            for (var i = 0; i < 40; i++) DrawAndCompare(() => moving.Position = Moved());
            // After 40 frames of rest the paper must be part of the picture, so 4 more frames may
            // not draw it again, although the square keeps moving.
            var drawn = onPaper.Draws;
            for (var i = 0; i < 4; i++) DrawAndCompare(() => moving.Position = Moved());
            Assert.Equal(drawn, onPaper.Draws);
        }

        // Over 3 rounds of 52 frames, the backdrop's own picture must survive the paper joining
        // and leaving.
        Assert.InRange(backdrop.Draws, 1, 4);

        // Steps through 30 to 570 and back to 0. The count runs on across strokes, so the square
        // has a new place in every frame, including the first of a stroke.
        Vector2 Moved() => new(++frame % 20 * 30, 0);
    }

    // A see-through shape that is put on a cluster's picture first is rounded to whole colour levels once more.
    private const int ClusterLevels = 2;

    [Fact]
    public void StillControlsOverAMovingMapAreDrawnOnceAndFollowEveryChange()
    {
        var counted = new CountedGraphic();
        var button = new Box { Color = Hill, Radius = 30, Lip = Ink, LipHeight = 24 };
        var caption = new Label { Text = "提示", FontSize = 60, Color = Ink };
        var map = new Node("Map").Sized(900, 900).With(new Box { Color = Hill.WithAlpha(0.7f) });
        // The map lies above the ground and below the controls, so a picture of the controls has
        // to leave the moving map visible around and through them.
        Show(new Node("Ground").Filling().With(new Box { Color = Paper }), map,
            Cluster("TopLeft", -800, 400, new Box { Color = Ink }, counted, new Box { Color = Hill }, new Box { Color = Paper }),
            Cluster("BottomRight", 700, -380, button, new Label { Text = "对话", FontSize = 60, Color = Paper },
                new Box { Color = Ink, Radius = Box.Round }, new Label { Text = "走", FontSize = 40, Color = Ink }),
            Cluster("Middle", 0, 0, caption, new Box { Color = Paper.WithAlpha(0.5f), Outline = Ink, OutlineWidth = 6 },
                new Box { Color = Hill, IsHollow = true, Outline = Paper, OutlineWidth = 4 }, new Box { Color = Ink }));

        for (var frame = 0; frame < 12; frame++) DrawAndCompare(() => map.Position = new(frame * 40, -frame * 10), ClusterLevels);
        Assert.InRange(counted.Draws, 1, 4);

        // One change of each kind: a colour, a text, the place of a whole group, hiding a group,
        // and adding to one. Each must show in its own frame.
        DrawAndCompare(() => button.Color = Ink, ClusterLevels);
        DrawAndCompare(() => caption.Text = "静夜思", ClusterLevels);
        DrawAndCompare(() => World.Find("TopLeft")!.Position = new(-700, 300), ClusterLevels);
        DrawAndCompare(() => World.Find("Middle")!.Active = false, ClusterLevels);
        DrawAndCompare(() => World.Find("BottomRight")!.Add(new Node().Sized(60, 60).With(new Box { Color = Hill })),
            ClusterLevels);

        // The children are 90 high but only 30 apart, so they overlap, and a picture that mixed up
        // their order would be caught.
        static Node Cluster(string name, float x, float y, params Graphic[] graphics) =>
            new Node(name).At(x, y).Sized(300, 160).Holding(
                [.. graphics.Index().Select(each => new Node($"{name}{each.Index}").At(0, 40 - 30 * each.Index).Sized(240, 90)
                    .With(each.Item))]);
    }

    [Fact]
    public void ControlsThatSettleTogetherHaveTheirPicturesPaintedInTurnOnePerFrame()
    {
        CountedGraphic[] counted = [new(), new(), new()];
        var map = new Node("Map").Sized(900, 900).With(new Box { Color = Hill.WithAlpha(0.7f) });
        Show(new Node("Ground").Filling().With(new Box { Color = Paper }), map,
            Controls("Left", -700, 350, counted[0]), Controls("Right", 700, 350, counted[1]),
            Controls("Low", 0, -350, counted[2]));

        var lastDrawn = new int[counted.Length];
        for (var frame = 0; frame < 12; frame++)
        {
            // ToArray takes the counts now; left lazy, they would be read after the drawing and no
            // change would be seen.
            var before = counted.Select(each => each.Draws).ToArray();
            DrawAndCompare(() => map.Position = new(frame * 40, 0), ClusterLevels);
            for (var i = 0; i < counted.Length; i++)
                if (counted[i].Draws > before[i]) lastDrawn[i] = frame;
        }

        // Each was drawn for the last time as its picture was painted, and no two in the same frame.
        Assert.Equal(counted.Length, lastDrawn.Distinct().Count());
        // In frame 0 nothing has proved to be still yet, so no picture may be painted there. A
        // graphic that was never drawn would keep the 0 and fail here too.
        Assert.All(lastDrawn, frame => Assert.InRange(frame, 1, 6));

        static Node Controls(string name, float x, float y, Graphic counted) =>
            new Node(name).At(x, y).Sized(300, 200).Holding(
                [.. Enumerable.Range(0, 4).Select(i => new Node($"{name}{i}").At(0, 30 - 20 * i).Sized(240, 90)
                    .With(i == 1 ? counted : new Box { Color = i % 2 == 0 ? Ink : Paper.WithAlpha(0.5f) }))]);
    }

    [Fact]
    public void ControlsThatFollowACameraFarOutInTheWorldHoldStillWhileItMovesByPartsOfAPixel()
    {
        var counted = new CountedGraphic();
        var stage = Show(new Node("Controls").At(-600, 300).Sized(300, 200).Holding(
            new Node("Back").Filling().With(new Box { Color = Ink }),
            new Node("Counted").Sized(240, 90).With(counted),
            new Node("Button").At(0, -40).Sized(200, 80).With(new Box { Color = Hill, Radius = 30 }),
            new Node("Caption").At(0, -40).Sized(200, 80).With(new Label { Text = "提示", FontSize = 50, Color = Paper })));
        var camera = stage.Find("Main Camera")!;
        // Added to the stage and not to the controls' canvas, so the camera's movement shifts the
        // map on screen. In 12 frames the camera moves less than 150 units, and the map stays in
        // view.
        stage.Add(new Node("Map").At(5000, 3000).Sized(2400, 1800).With(new Box { Color = Hill.WithAlpha(0.7f), Radius = 200 }));
        // The window's first frame has faint shapes of its own, which nothing on this canvas covers.
        App.Run.Step(() => Renderer.Draw(window.Edit(), window.Size));

        // Near 5000 neighbouring floats lie about 0.0005 apart, so places worked out from the
        // camera can waver slightly from frame to frame. That must not count as a change of the
        // controls.
        for (var frame = 0; frame < 12; frame++)
            DrawAndCompare(() => camera.Position = new(5000 + frame * 13.37f, 3000 - frame * 7.29f), ClusterLevels);
        Assert.InRange(counted.Draws, 1, 4);
    }

    [Fact]
    public void AControlThatChangesByItselfSpoilsNoPictureButItsOwn()
    {
        var (still, glinting) = (new CountedGraphic(), new CountedGraphic { IsStill = false });
        var map = new Node("Map").Sized(900, 900).With(new Box { Color = Hill.WithAlpha(0.7f) });
        // The glint is drawn between the two groups, so neither may take it into its picture, and
        // the order of the three has to hold.
        Show(new Node("Ground").Filling().With(new Box { Color = Paper }), map,
            Control("Before", -600, new Box { Color = Hill, Radius = 30 }, still),
            new Node("Glint").At(0, 300).Sized(200, 200).With(glinting),
            Control("After", 600, new Box { Color = Ink }, new Label { Text = "提示", FontSize = 60, Color = Paper }));

        for (var frame = 0; frame < 12; frame++) DrawAndCompare(() => map.Position = new(frame * 40, 0), ClusterLevels);
        Assert.InRange(still.Draws, 1, 4);
        // Exactly one draw per frame: it is not taken from a picture, nor drawn a second time
        // while one is painted.
        Assert.Equal(12, glinting.Draws);

        // A picture spoilt every few frames waits longer each time before it is painted again, and is never stale.
        var changing = (Box)World.Find("Before0")!.Get<Graphic>()!;
        // The colour is new in frames 0, 4, 8 and so on up to 44, where 44 × 5 = 220 still fits
        // two hex digits. In the others it is set to itself, which changes nothing.
        for (var frame = 0; frame < 48; frame++)
            DrawAndCompare(() => changing.Color = frame % 4 == 0 ? Color.Hex($"#{frame * 5:X2}8F7A") : changing.Color,
                ClusterLevels);

        // Fills each group up to four children with see-through boxes, so "After", with two
        // graphics of its own, gets two more.
        static Node Control(string name, float x, params Graphic[] graphics) =>
            new Node(name).At(x, 300).Sized(300, 200).Holding(
                [.. Enumerable.Range(0, 4).Select(i => new Node($"{name}{i}").At(0, 30 - 20 * i).Sized(240, 90)
                    .With(graphics.Length > i ? graphics[i] : new Box { Color = Paper.WithAlpha(0.5f) }))]);
    }

    [Fact]
    public void APictureHalfBroughtInHoldsStillOverAMovingMapAndFollowsItsFactor()
    {
        var counted = new CountedGraphic();
        var (dissolve, gradient) = (new Dissolve { Factor = 0.5f }, new Gradient { Colors = [Hill, Paper] });
        var map = new Node("Map").Sized(900, 900).With(new Box { Color = Hill.WithAlpha(0.7f) });
        // The counted graphic sits inside a gradient inside a dissolve, so its count shows whether
        // both effects are reused along with what they hold.
        Show(new Node("Ground").Filling().With(new Box { Color = Paper }), map,
            new Node("Picture").At(500, 200).Sized(300, 240).With(dissolve).Holding(
                new Node("Back").Filling().With(new Box { Color = Ink }),
                new Node("Shaded").Filling().With(gradient).Holding(new Node("Counted").Filling().With(counted)),
                new Node("Front").Sized(200, 100).With(new Box { Color = Paper, Radius = 20 })));

        for (var frame = 0; frame < 12; frame++) DrawAndCompare(() => map.Position = new(frame * 40, 0), ClusterLevels);
        Assert.InRange(counted.Draws, 1, 4);

        // These change the effects and none of the graphics, so the picture has to depend on the
        // effects' settings as well.
        DrawAndCompare(() => dissolve.Factor = 0.8f, ClusterLevels);
        DrawAndCompare(() => gradient.Colors = [Paper, Ink], ClusterLevels);
        DrawAndCompare(() => gradient.To = Anchor.Right, ClusterLevels);
    }

    [Fact]
    public void AGraphicThatChangesByItselfIsDrawnEveryFrame()
    {
        var counted = new CountedGraphic { IsStill = false };
        Show(new Node("Backdrop").Filling().With(new Box { Color = Paper }),
            new Node("Changing").Sized(800, 800).With(counted),
            new Node("Above").Sized(1600, 800).With(new Box { Color = Hill.WithAlpha(0.5f) }));
        // The scene is left alone, so the graphic's own word that it is not still is the only
        // reason to draw it again.
        for (var frame = 0; frame < 10; frame++) DrawAndCompare(() => { });
        Assert.Equal(10, counted.Draws);
    }

    /// <param name="levels">How far a colour may stray from drawing it all.</param>
    private void DrawAndCompare(Action change, int levels = 1)
    {
        // The change comes before the step, so the frame drawn next has to show it already.
        App.Do(change);
        App.Run.Step(() =>
        {
            CountedGraphic.IsCounting = true;
            Renderer.Draw(window.Edit(), window.Size);
            CountedGraphic.IsCounting = false;
        });
        // Taken after the step from the same state, and with counting off, so that it adds nothing
        // to Draws.
        using var drawnWhole = App.Do(() => Renderer.Screenshot(window.Width, window.Height));
        ReadOnlySpan<byte> shown = window.Pixels, expected = drawnWhole.Pixels;
        var worst = 0;
        // Compares byte by byte and keeps the largest difference, so a single wrong pixel is
        // enough to fail.
        for (var i = 0; i < shown.Length; i++) worst = Math.Max(worst, Math.Abs(shown[i] - expected[i]));
        Assert.InRange(worst, 0, levels);
    }

    private sealed class CountedGraphic : Graphic
    {
        /// <summary>
        /// Each thread has its own flag, so drawing on another thread is not counted by mistake;
        /// the flag must be set on the thread that draws.
        /// </summary>
        [ThreadStatic]
        public static bool IsCounting;

        /// <summary>In the window, not in the pictures taken to compare it with.</summary>
        public int Draws { get; private set; }
        public bool IsStill { get; init; } = true;

        /// <summary>
        /// Returning false tells the renderer that the look cannot be relied on from frame to
        /// frame. Nothing is added to the hash, since a still one always looks the same.
        /// </summary>
        protected override bool AddLook(ref HashCode look) => IsStill;

        protected override void Draw(Painter painter)
        {
            if (IsCounting) Draws++;
            painter.Canvas.DrawCircle(Bounds.MidX, Bounds.MidY, Bounds.Width / 4, painter.Fill(Color.Hex("#D9533F")));
        }
    }
}
