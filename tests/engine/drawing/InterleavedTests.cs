/*
 * Tests the Interleaved component, which draws the children of a node layer by layer instead of
 * one child after the other. Card builds nested squares that note their names in a shared list
 * when drawn. DrawnOnce uses that list to show the order, and Seen reads colours from a picture to
 * show that the result looks the same.
 */
namespace Tests.Engine.Drawing;

public class InterleavedTests : AppTest
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1), Green = new(0, 1, 0);

    [Fact]
    public void ChildrenAreDrawnTurnByTurnEachInItsOwnOrderAndLookTheSame()
    {
        var order = new List<string>();
        var grid = new Node("Grid").With(new Interleaved()).Holding(
            Card("a", order, Red, Blue).At(-300, 0),
            Card("b", order, Red, Blue, Green).At(0, 0),
            Card("c", order, Red).At(300, 0));
        Show(grid);

        // At each centre the innermost square, the last colour of its card, lies on top.
        Assert.Equal([Blue, Green, Red], Seen(new(-300, 0), new(0, 0), new(300, 0)));
        // First the outer squares of all three cards, then the second ones of a and b, then the
        // only third one.
        Assert.Equal(["a0", "b0", "c0", "a1", "b1", "b2"], DrawnOnce(order));
    }

    [Fact]
    public void AChildWithAMaskKeepsThePlainOrder()
    {
        var order = new List<string>();
        var masked = Card("b", order, Red, Blue).With(new Mask());
        // Only b has a mask, but a is drawn in the plain order too; taking turns would give a0,
        // b0, a1, b1.
        Show(new Node("Grid").With(new Interleaved()).Holding(Card("a", order, Red, Blue).At(-300, 0), masked));

        Assert.Equal([Blue, Blue], Seen(new(-300, 0), new(0, 0)));
        Assert.Equal(["a0", "a1", "b0", "b1"], DrawnOnce(order));
    }

    /// <summary>A square of the first colour, holding one of each next colour, each smaller, one inside the other.</summary>
    private static Node Card(string name, List<string> order, params Color[] colors)
    {
        // The first square stays in card as the result, while inner moves on to the newest one,
        // which will hold the next. Three colours give sides of 200, 160 and 120. At least one
        // colour is needed, or there is no node to return.
        var (card, inner) = (default(Node)!, default(Node)!);
        for (var i = 0; i < colors.Length; i++)
        {
            var layer = new Node($"{name}{i}").Sized(200 - 40 * i, 200 - 40 * i)
                .With(new NotedBox(order) { Color = colors[i] });
            if (card is null) card = layer;
            else inner.Add(layer);
            inner = layer;
        }

        return card;
    }

    private sealed class NotedBox(List<string> order) : Graphic
    {
        protected override void Draw(Painter painter)
        {
            order.Add(Node.Name);
            using var paint = new SkiaSharp.SKPaint { Color = Color.ToSkia() };
            painter.Canvas.DrawRect(Bounds, paint);
        }
    }

    private List<string> DrawnOnce(List<string> order)
    {
        // Earlier drawing has already left names in the list, so it is emptied to hold those of a
        // single look.
        order.Clear();
        Child.Look().Dispose();
        return order;
    }

    private Color[] Seen(params Vector2[] fromCenter)
    {
        App.Step();
        using var picture = Child.Look();
        // Points count from the middle of a 1920 by 1080 picture, so (-300, 0) is read at pixel
        // (660, 540).
        return [.. fromCenter.Select(point => picture.ColorAt(960 + (int)point.X, 540 + (int)point.Y))];
    }
}
