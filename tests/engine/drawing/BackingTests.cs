using SkiaSharp;

namespace Tests.Engine.Drawing;

/// <summary>A still backdrop is shown from a picture of it, which must never show the screen as it was.</summary>
public class BackingTests : AppTest
{
    private static readonly Color Paper = Color.Hex("#FBF4E4"), Hill = Color.Hex("#3F8F7A"), Ink = Color.Hex("#2F2A26");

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

        for (var frame = 0; frame < 12; frame++) DrawAndCompare(() => moving.Position = new(frame * 30, 0));
        Assert.InRange(counted.Draws, 1, 4);

        // Each of these changes something under the moving square, and must show in the frame that makes it.
        DrawAndCompare(() => hill.Color = Hill);
        DrawAndCompare(() => label.Text = "静夜思");
        DrawAndCompare(() => stamp.Edit().Clear(SKColors.Red));
        DrawAndCompare(() => World.Find("Hill")!.Position = new(40, 0));
        DrawAndCompare(() => World.Find("Title")!.Active = false);
        DrawAndCompare(() => World.Find("Stamp")!.Add(new Node().Sized(50, 50).With(new Box { Color = Ink })));
    }

    [Fact]
    public void AGraphicThatChangesByItselfIsDrawnEveryFrameAndSoIsAllAboveIt()
    {
        var counted = new CountedGraphic { IsStill = false };
        Show(new Node("Backdrop").Filling().With(new Box { Color = Paper }),
            new Node("Changing").Sized(800, 800).With(counted),
            new Node("Above").Sized(1600, 800).With(new Box { Color = Hill.WithAlpha(0.5f) }));
        for (var frame = 0; frame < 10; frame++) DrawAndCompare(() => { });
        Assert.Equal(10, counted.Draws);
    }

    private void DrawAndCompare(Action change)
    {
        App.Do(change);
        App.Run.Step(() =>
        {
            CountedGraphic.IsCounting = true;
            Renderer.Draw(window.Edit(), window.Size);
            CountedGraphic.IsCounting = false;
        });
        using var drawnWhole = App.Do(() => Renderer.Screenshot(window.Width, window.Height));
        ReadOnlySpan<byte> shown = window.Pixels, expected = drawnWhole.Pixels;
        var worst = 0;
        for (var i = 0; i < shown.Length; i++) worst = Math.Max(worst, Math.Abs(shown[i] - expected[i]));
        Assert.InRange(worst, 0, 1);
    }

    private sealed class CountedGraphic : Graphic
    {
        [ThreadStatic]
        public static bool IsCounting;

        /// <summary>In the window, not in the pictures taken to compare it with.</summary>
        public int Draws { get; private set; }
        public bool IsStill { get; init; } = true;

        protected override bool AddLook(ref HashCode look) => IsStill;

        protected override void Draw(Painter painter)
        {
            if (IsCounting) Draws++;
            painter.Canvas.DrawCircle(Bounds.MidX, Bounds.MidY, Bounds.Width / 4, painter.Fill(Color.Hex("#D9533F")));
        }
    }
}
