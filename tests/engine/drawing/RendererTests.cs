/*
 * Builds small screens of plain squares and checks what the renderer makes of them, by colour at
 * chosen points or by how often art is painted. Most colour checks go through Seen, which steps a
 * frame, takes one picture and reads points measured from the middle of a 1920 by 1080 screen.
 * Tests about remaking give a VectorSprite a delegate that counts its calls or notes the width of
 * its canvas. Where a result may come some frames later, Renderer.Draw runs inside App.Run.Step
 * and SpinWait repeats it, and the assertion after the wait is what reports a timeout.
 */
namespace Tests.Engine.Drawing;

public class RendererTests : AppTest
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void SortingBeatsTreeOrderAndTheLowerOfTwoFiguresIsInFront()
    {
        Sorting.Axis = Vector3.UnitY;
        // Red comes first in the tree and would lie under blue, but its Order of 1 lifts it.
        Show(Square(Red).At(-400, 0).With(new Sorting { Order = 1 }), Square(Blue).At(-400, 0));
        // The two squares overlap from -40 to 40 in height, so the point at 0 lies in both and
        // shows which is in front. Sorted along Y, that is red, the lower one.
        World.Add(Square(Red).At(400, -10).With(new Sorting()));
        World.Add(Square(Blue).At(400, 10).With(new Sorting()));
        Assert.Equal([Red, Red], Seen(new(-400, 0), new(400, 0)));
    }

    [Fact]
    public void MasksFillsTintsAndGroupsShapeWhatIsDrawn()
    {
        using var white = new Texture(4, 4);
        white.Edit().Clear(SkiaSharp.SKColors.White);
        // The mask cuts a red square of 300 down to 100, so x 40 is red and 70 is blue. A
        // clockwise quarter fills the upper right of the white image, tinted red. Red at 0.2 over
        // blue gives (0.2, 0, 0.8), and a Dissolve factor of 0 leaves nothing to see.
        Show(Square(Blue).Filling(),
            new Node().Sized(100, 100).With(new Mask()).Holding(Square(Red).Scaled(3)),
            new Node().At(400, 0).Sized(200, 200)
                .With(new Image { Sprite = white, Color = Red, FillAmount = 0.25f, FillDirection = FillDirection.Clockwise }),
            Square(Red).At(-400, 0).With(new Group { Alpha = 0.2f }),
            Square(Red).At(0, 300).With(new Dissolve { Factor = 0 }));

        Assert.Equal([Red, Blue, Red, Blue, new(0.2f, 0, 0.8f), Blue],
            Seen(new(40, 0), new(70, 0), new(450, 50), new(350, 50), new(-400, 0), new(0, 300)));
    }

    // Squashed, as a panel that rolls shut, an outline is drawn in another way.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void AnOutlineFollowsItsBoxsCornersSquareOrRound(float squash)
    {
        Show(Square(Blue).Filling(), new Node().Filling().Holding(
                new Node().Sized(200, 200).With(new Box { Color = Blue, Outline = Red, OutlineWidth = 40 }),
                new Node().At(400, 0).Sized(200, 200).With(new Box { Color = Blue, Radius = 60, Outline = Red, OutlineWidth = 40 }))
            .Set(node => node.LocalScale = new(1, squash)));
        // The first two points sit 2 units inside the square box's corners, where the outline must
        // reach. The same spot on the box with radius 60 is cut away and shows the blue behind.
        // Halfway up its left edge, 2 units in is outline and 50 in is past the 40 of its width.
        Assert.Equal([Red, Red, Blue, Red, Blue],
            Seen(new(-98, 98 * squash), new(98, -98 * squash), new(302, 98 * squash), new(302, 0), new(350, 0)));
    }

    [Fact]
    public void ACameraMovesTheWorldButNotItsCanvas()
    {
        Show(Square(Blue).At(-800, 400));
        // A half height of 5.4 spreads 10.8 units over 1080 pixels, 100 to a unit. The square is 2
        // units right of the camera, so it appears 200 pixels right of the middle, while the blue
        // one keeps its canvas place.
        World.Add(Square(Red).At(30, 20).Sized(1, 1));
        (Camera.Main!.Node.Position, Camera.Main.HalfHeight) = (new(28, 20), 5.4f);
        Assert.Equal([Red, Blue], Seen(new(200, 0), new(-800, 400)));
    }

    [Fact]
    public void ACameraBetweenPixelsShowsTheGroundOnWholePixelsUnblended()
    {
        Show();
        var stripes = new Mural
        {
            ArtSize = new(200, 200),
            Paint = canvas =>
            {
                using var red = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red };
                canvas.Clear(SkiaSharp.SKColors.Blue);
                // Even columns are red and odd ones stay blue, so any 120 neighbouring columns
                // hold exactly 60 red ones, wherever whole-pixel rounding puts the ground.
                for (var x = 0; x < 200; x += 2) canvas.DrawRect(x, 0, 1, 200, red);
            },
        };
        World.Add(new Node().Sized(200, 200).With(stripes));
        Camera.Main!.Node.Position = new(0.4f, 0.3f);

        // Stripes a pixel wide, shifted by part of one, would blend into purple.
        var seen = Seen([.. Enumerable.Range(-60, 120).Select(x => new Vector2(x, 0))]);
        Assert.All(seen, color => Assert.Contains(color, new[] { Red, Blue }));
        Assert.Equal(60, seen.Count(color => color == Red));
    }

    [Fact]
    public void GroundOutOfSightIsLeftOutAndShownAgainOnReturn()
    {
        Show();
        World.Add(new Node().Sized(200, 200).With(new Mural { ArtSize = new(200, 200), Paint = canvas => canvas.Clear(SkiaSharp.SKColors.Red) }));
        using var window = new Texture(1920, 1080);
        // The ground is 200 wide and the view 1920, so from 3000 to either side none of it is in
        // sight. The last stop brings it back to the middle.
        foreach (var x in (float[])[3000, -3000, 0])
        {
            Camera.Main!.Node.Position = new(x, 0);
            App.Run.Step(() => Renderer.Draw(window.Edit(), window.Size));
        }

        // The ground may take more than one frame to reappear, so frames are drawn until the
        // middle is red or ten seconds have passed.
        SpinWait.SpinUntil(() =>
        {
            App.Run.Step(() => Renderer.Draw(window.Edit(), window.Size));
            return window.ColorAt(960, 540) == Red;
        }, TimeSpan.FromSeconds(10));
        Assert.Equal(Red, window.ColorAt(960, 540));
    }

    [Fact]
    public void ACaptureIsFramedByItsNodeAndSurvivesPng()
    {
        var card = Square(Blue).At(300, 200).Scaled(0.5f).Holding(Square(Red).Pinned(Anchor.TopLeft).Sized(50, 50));
        Show(card);
        // The card's own place and scale drop out: its 100 units fill the 400 pixels. ColorAt
        // counts y upwards, so (10, 390) is the top left corner, where the red square is pinned.
        using var capture = Renderer.Capture(card, 400, 400);
        using var loaded = Texture.Decode(capture.ToPng())!;
        Assert.Equal((Red, Blue), (loaded.ColorAt(10, 390), loaded.ColorAt(390, 10)));
        // Bytes that are no picture give null, not an exception.
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Fact]
    public void APictureTakenInBandsIsTheWholeOneAndEachBandLeavesTheRest()
    {
        var card = Square(Blue).Sized(100, 300).Holding(
            Square(Red).Pinned(Anchor.TopLeft).Sized(60, 140).Rotated(20), Square(Red).Pinned(Anchor.BottomRight).Sized(30, 30));
        Show(card);
        using var whole = Renderer.Capture(card, 100, 300);
        using var banded = new Texture(100, 300);
        // Lime occurs nowhere in the card, so a row that no band has written stands out, both
        // right after the first band and in the final comparison.
        banded.Edit().Clear(SkiaSharp.SKColors.Lime);
        Renderer.CaptureRows(card, banded, 0, 37);
        Assert.Equal(Color.From(SkiaSharp.SKColors.Lime), banded.ColorAt(50, 200));
        // 300 is no multiple of 37, so the last band runs from 296 to 333 and CaptureRows has to
        // accept an end below the picture.
        for (var top = 37; top < 300; top += 37) Renderer.CaptureRows(card, banded, top, top + 37);

        // A clipped shape's soft edge is worked out another way, some levels apart; nothing else differs.
        var apart = whole.Pixels.ToArray().Zip(banded.Pixels.ToArray(), (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(apart.Max(), 0, 24);
        // At most one byte in a hundred may differ, 1200 of the 120000 here.
        Assert.InRange(apart.Count(levels => levels > 0), 0, apart.Count / 100);
    }

    [Fact]
    public void VectorArtIsRasterisedOnceWhileItPopsInAndAgainOnlyToStaySharp()
    {
        var times = 0;
        var art = new Node().Sized(100, 100).Scaled(0.1f).With(new Image { Sprite = new VectorSprite(new(50), _ => times++) });
        Show(art);
        // The image made at scale 0.1 must already serve up to 1.05, so popping in costs one
        // painting. Scale 3 needs a sharper one, and going back to 1 uses what is there.
        foreach (var (scale, expected) in new[] { (0.1f, 1), (0.5f, 1), (1f, 1), (1.05f, 1), (3f, 2), (1f, 2) })
        {
            art.Scaled(scale);
            Child.Look().Dispose();
            Assert.Equal(expected, times);
        }
    }

    [Theory]
    [InlineData(0.4f, 0.3f, 1f)]
    [InlineData(-0.45f, 0.2f, -1f)]
    [InlineData(0.3f, 0.1f, 1.008f)]
    public void AnImageWithinAPixelOfItsOwnSizeIsCopiedOntoWholePixelsMirroredOrNot(float x, float y, float scale)
    {
        using var stripes = new Texture(120, 4);
        using (var red = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red })
        {
            stripes.Edit().Clear(SkiaSharp.SKColors.Blue);
            for (var column = 0; column < 120; column += 2) stripes.Edit().DrawRect(column, 0, 1, 4, red);
            // The first ten columns are solid red, which tells the two ends apart and so shows
            // whether the image was mirrored.
            stripes.Edit().DrawRect(0, 0, 10, 4, red);
        }

        // At a scale of 1.008 the image is 120.96 wide, still less than a pixel from its own 120.
        Show(new Node().At(x, y).Sized(120, 4).Set(node => node.LocalScale = new(scale, 1)).With(new Image { Sprite = stripes }));

        // Columns a pixel wide, shifted or stretched by part of one, would blend into purple.
        var seen = Seen([.. Enumerable.Range(-59, 118).Select(column => new Vector2(column, 0))]);
        Assert.All(seen, color => Assert.Contains(color, new[] { Red, Blue }));
        Assert.All(scale > 0 ? seen[..8] : seen[^8..], color => Assert.Equal(Red, color));
    }

    [Fact]
    public void LargeArtThatComesToRestAtASizeWithoutItsImageIsMadeOnceMoreAtThatSize()
    {
        var made = new List<int>();
        // The clip of the canvas is as wide as the image being made, so the list holds the pixel
        // width of each making in order.
        var art = new Node().Sized(400, 400).With(new Image { Sprite = new VectorSprite(new(400), canvas => made.Add(canvas.DeviceClipBounds.Width)) });
        Show(art);
        Child.Look().Dispose();

        // Shrinking, it is drawn from the image it has; a frame or two at one size is not yet rest.
        for (var frame = 0; frame < 30; frame++)
        {
            art.Scaled(1 - frame / 100f);
            Child.Look().Dispose();
        }

        Assert.Equal([400], made);
        // The last scale was 0.71, and it now stays there long enough to count as rest. 400 * 0.71
        // gives the expected width of 284.
        for (var frame = 0; frame < 40; frame++) Child.Look().Dispose();
        SpinWait.SpinUntil(() => { Child.Look().Dispose(); return made.Count > 1; }, TimeSpan.FromSeconds(10));
        Assert.Equal([400, 284], made);
    }

    // Art small enough for a shared page is drawn from there in one go with its neighbours, and is not made again.
    [Fact]
    public void SmallArtAtRestKeepsTheImageItHas()
    {
        var made = 0;
        // Interlocked keeps the count right whichever thread paints.
        var art = new Node().Sized(100, 100).With(new Image { Sprite = new VectorSprite(new(100), _ => Interlocked.Increment(ref made)) });
        Show(art);
        Child.Look().Dispose();
        art.Scaled(0.7f);
        for (var frame = 0; frame < 60; frame++) Child.Look().Dispose();
        // Leaves time for a making that was begun in the background to be counted before the
        // check.
        Thread.Sleep(200);
        Child.Look().Dispose();
        Assert.Equal(1, made);
    }

    [Theory]
    [InlineData(false, 2000)]
    [InlineData(true, 200)]
    public void SoftArtSwellingOverTheScreenIsNotMadeSharperThanAFewPixelsToItsUnit(bool soft, int widest)
    {
        var made = new List<int>();
        var glow = new Image { Sprite = new VectorSprite(new(50), canvas => made.Add(canvas.DeviceClipBounds.Width)), IsSoft = soft };
        var art = new Node().Sized(50, 50).With(glow);
        Show(art);
        foreach (var scale in (float[])[1, 4, 16, 40])
        {
            art.Scaled(scale);
            Child.Look().Dispose();
        }

        // Hard art follows the largest scale, 50 * 40 = 2000 pixels. Soft art stops at 200, which
        // is 4 pixels to each of its 50 units. The lower bound of half catches art left too
        // coarse.
        Assert.InRange(made.Max(), widest / 2, widest);
    }

    [Fact]
    public void ArtUnseenForMinutesIsLetGoAsAScreenBeginsAndMadeAgainForIt()
    {
        var (seenTimes, unseenTimes) = (0, 0);
        var (seen, unseen) = (new VectorSprite(new(50), _ => seenTimes++), new VectorSprite(new(50), _ => unseenTimes++));
        Child.Window = new(192, 108);
        var hidden = Picture(unseen);
        var first = Show(Picture(seen), hidden);
        Child.Look().Dispose();
        hidden.Active = false;
        // The visible picture is drawn once a minute and so stays in use, while the hidden one
        // goes six minutes without being drawn.
        for (var minute = 0; minute < 6; minute++)
        {
            App.Wait(60);
            Child.Look().Dispose();
        }

        first.Destroy();
        // These are new nodes holding the same two sprites, so what is kept or let go belongs to
        // the sprite and not to the node.
        Show(Picture(seen), Picture(unseen));
        using var window = new Texture(192, 108);
        App.Run.Step(() => Renderer.Draw(window.Edit(), window.Size));
        Child.Look().Dispose();
        Assert.Equal((1, 2), (seenTimes, unseenTimes));

        static Node Picture(VectorSprite art) => new Node().Sized(100, 100).With(new Image { Sprite = art });
    }

    [Fact]
    public void TheArtOfParticlesNotYetShownIsMadeAsTheScreenBegins()
    {
        var times = 0;
        var spark = new VectorSprite(new(10), _ => Interlocked.Increment(ref times));
        // The node is hidden, so nothing asks for the spark by drawing it. A painting can come
        // only from preparing the new screen.
        Show(new Node().Sized(100, 100).Hidden().With(new ParticleSystem { Sprite = spark, Size = 40 }));
        using var window = new Texture(192, 108);
        App.Run.Step(() => Renderer.Draw(window.Edit(), window.Size));
        SpinWait.SpinUntil(() => Volatile.Read(ref times) > 0, TimeSpan.FromSeconds(10));
        Assert.Equal(1, times);
    }

    [Fact]
    public void APatientOutlineShowsOnlyOnceItIsMadeAndAnImpatientOneAtOnce()
    {
        // A new Silhouette for each call keeps the two images from sharing one that is already
        // made.
        Sprite Outline() => new Silhouette(new(100), SkiaSharp.SKPath.ParseSvgPathData("M0 0H100V100H0Z"));
        var (patient, impatient) =
            (new Image { Sprite = Outline(), Color = Red, IsPatient = true }, new Image { Sprite = Outline(), Color = Red });
        Show(new Node().Sized(400, 400).At(-300, 0).With(patient), new Node().Sized(400, 400).At(300, 0).With(impatient));
        using var window = new Texture(1920, 1080);
        bool[] Shown()
        {
            // Each call advances a frame, so polling with it also gives the patient image its
            // chance to appear.
            App.Run.Step(() => Renderer.Draw(window.Edit(), window.Size));
            return [window.ColorAt(960 - 300, 540) == Red, window.ColorAt(960 + 300, 540) == Red];
        }

        Assert.Equal([false, true], Shown());
        SpinWait.SpinUntil(() => Shown()[0], TimeSpan.FromSeconds(10));
        Assert.Equal([true, true], Shown());
    }

    [Fact]
    public void AStillFrameAllocatesNextToNothing()
    {
        Scenes.Register("Widgets", Workbench.Scenarios.Showroom.WidgetPage.Build);
        Scenes.Load("Widgets");
        using var window = new Texture(192, 108);
        // Created once, outside the loop, so that the delegate's own allocation is not counted
        // against a frame.
        Action draw = () => Renderer.Draw(window.Edit(), window.Size);
        var bytes = new long[201];
        for (var i = 0; i < bytes.Length; i++)
        {
            // This counter covers the calling thread alone, so what workers allocate meanwhile
            // does not count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            App.Run.Step(draw);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The median: a frame in which a worker happens to hand over a picture is not a still one.
        Assert.InRange(bytes.Order().ElementAt(bytes.Length / 2), 0, 256);
    }

    // Bands above and below at 4:3, beside at 21:9, none at 16:9: the painted surround fills them, not a flat colour.
    [Theory]
    [InlineData(1440, 1080, 720, 40, true)]
    [InlineData(2520, 1080, 100, 540, true)]
    [InlineData(1920, 1080, 960, 10, false)]
    public void TheSurroundFillsWhatTheScreenLeavesOfAWindow(int width, int height, int x, int y, bool isBand)
    {
        using var surround = new Texture(4, 4);
        surround.Edit().Clear(SkiaSharp.SKColors.Red);
        Show(Square(Blue).Sized(1920, 1080));
        App.Do(() => Renderer.Surround = surround);
        App.Step();
        // At 1440 by 1080 the 16:9 screen is 810 high and leaves bands of 135, so y 40 is in one.
        // At 2520 wide it leaves 300 on either side, so x 100 is too.
        using var picture = App.Do(() => Renderer.Screenshot(width, height));
        Assert.Equal(isBand ? Red : Blue, picture.ColorAt(x, y));
    }

    private static Node Square(Color color) => new Node().Sized(100, 100).With(new Box { Color = color });

    /// <summary>
    /// Colours come back in the order of the points. Y counts upwards, as for nodes, and the
    /// fraction of a coordinate is dropped.
    /// </summary>
    private Color[] Seen(params Vector2[] fromCenter)
    {
        App.Step();
        using var picture = Child.Look();
        return [.. fromCenter.Select(point => picture.ColorAt(960 + (int)point.X, 540 + (int)point.Y))];
    }
}
