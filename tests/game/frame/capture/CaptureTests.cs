/*
 * Takes pictures of parts of a canvas and checks their size, their pixels and what is left behind
 * afterwards. Coloured patches make it plain which node a pixel came from, and the texture count
 * shows whether older captures are released. The last test checks the rectangle helpers by numbers
 * alone.
 */
namespace Tests.Game.Frame.Capture;

public sealed class CaptureTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly Playground app = new();
    private readonly Canvas canvas = World.Add(Stage("Test")).Need<Canvas>();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(540, 300)]
    [InlineData(5.4f, 3000)]
    public void ARectangleIsCapturedExactlyWhateverTheCameraAndWithoutCovers(float halfHeight, float x)
    {
        (Camera.Main!.HalfHeight, Camera.Main.Node.Position) = (halfHeight, new(30, 4));
        // The card measures 50.4 by 20 at scale 2, so 100.8 by 40, and the picture drops the
        // fraction. The blue patch fills 20 by 20 pixels from the bottom left: (18, 18) is blue,
        // (22, 22) already red.
        var card = canvas.Node.Add(Patch(Red).Sized(50.4f, 20).Scaled(2).Pivoted(Anchor.TopLeft).At(x, 100)
            .Holding(Patch(Blue).Sized(10, 10).Pinned(Anchor.BottomLeft)));
        // This black sheet would cover everything, but it lies on the covers' layer, which a
        // capture leaves out.
        canvas.Node.Add(new Node { Layer = Covers.Layer }.Holding(Patch(Color.Black).Sized(9000, 9000).With(new Sorting())));

        using var picture = ScreenShotUtil.GetRectTex2D(canvas, card);
        Assert.Equal(new(100, 40), picture.Size);
        Assert.Equal([Blue, Blue, Red, Red],
            [picture.ColorAt(1, 1), picture.ColorAt(18, 18), picture.ColorAt(22, 22), picture.ColorAt(98, 38)]);
        Assert.Single(World.FindAll<Camera>());
    }

    [Fact]
    public void AnImageKeepsOnlyItsLatestCapture()
    {
        var (image, before) = (canvas.Node.Add(new Node()).Add(new Image()), Texture.LiveCount);
        ScreenShotUtil.CanvasToImg(canvas, image);
        ScreenShotUtil.CanvasToImg(canvas, image);
        // Two captures add one texture, so the second released the first. Destroying the image
        // releases that one too.
        Assert.Equal((Screen.Size, before + 1), (image.Node.Size, Texture.LiveCount));
        image.Node.DestroyNow();
        Assert.Equal(before, Texture.LiveCount);
    }

    [Fact]
    public void AMaskedNodeIsCapturedWholeAndPutBack()
    {
        // The mask would cut the card down to a corner and the blue sibling would lie over it. The
        // shot must show neither effect: 40 at scale 2 gives 80 pixels, red throughout where
        // sampled.
        var window = canvas.Node.Add(new Node().Sized(10, 10).At(50, 0).Scaled(2).With(new Mask())
            .Holding(Patch(Red).Sized(40, 40).At(7, 9).As(out var card), Patch(Blue).Filling()));
        using var picture = canvas.Node.Add(new ScreenShotCtrl { canvas = canvas }).GetShotTex2D(card, centerRt: true);
        Assert.Equal((80, Red, Red), (picture.Width, picture.ColorAt(1, 1), picture.ColorAt(40, 40)));
        // The card must be the first child again, or it would come to lie in front of its sibling.
        Assert.Equal((card, new(7, 9), Vector2.One), (window.Children[0], card.LocalPosition, card.LocalScale));
    }

    [Fact]
    public void ACaptureCanBeSavedForADeveloperToLookAt()
    {
        using var picture = ScreenShotUtil.GetRectTex2D(canvas, canvas.Node.Add(Patch(Red).Sized(8, 8)));
        using var saved = Texture.Decode(File.ReadAllBytes(ScreenShotUtil.SaveTestImg(picture)));
        Assert.Equal(Red, saved!.ColorAt(4, 4));
    }

    [Fact]
    public void RectanglesAreComparedInTheWorld()
    {
        Node big = new Node().Sized(5, 5).Scaled(2), corner = new Node().Sized(4, 4).At(3, 3),
            mirrored = new Node().Sized(20, 20).Scaled(-1);
        // In the world big spans -5 to 5 and corner 1 to 5, so touching the edge still counts as
        // contained, but a rectangle does not contain itself.
        Assert.Equal([true, false, true], [big.Contains(corner), big.Contains(big), big.Overlaps(corner)]);
        Assert.Equal([false, true], [big.Overlaps(mirrored), big.Overlaps(mirrored, allowInverse: true)]);
        // Together the two span 0 to 30 across and 0 to 15 up, which puts the centre at (15, 7.5).
        corner.CombineRect(new(0, 0, 10, 10), new(20, 5, 10, 10));
        Assert.Equal((new(15, 7.5f), new(30, 15)), (corner.Position, corner.Size));
    }

    private static Node Patch(Color color) => new Node().With(new Box { Color = color });
}
