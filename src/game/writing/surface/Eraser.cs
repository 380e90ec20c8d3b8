/*
 * Wipes ink to full transparency along a move by stamping discs, each built from thin vertical
 * strips.
 */
using SkiaSharp;

namespace WritePanel;

/// <summary>Rubs discs of ink off a picture. Positions are from the picture's middle.</summary>
internal static class Eraser
{
    private const int Radius = 40, Block = 2, MostDiscs = 5;
    private const float DiscSpacing = 10;

    public static void Erase(Texture picture, Vector2 start, Vector2 end)
    {
        // A move of 32 gives 3 discs, at its thirds and its end, but none at its start. Standing
        // still gives one, and long moves stop at five, spread wider.
        var discs = Math.Clamp((int)float.Round(Vector2.Distance(start, end) / DiscSpacing), 1, MostDiscs);
        for (var i = 1; i <= discs; i++) ErasePoint(picture, Vector2.Lerp(start, end, (float)i / discs));
    }

    private static void ErasePoint(Texture picture, Vector2 pos)
    {
        var (column, row) = (picture.Width / 2 + (int)pos.X, picture.Height / 2 + (int)pos.Y);
        using var rubber = new SKPaint { BlendMode = SKBlendMode.Clear };
        for (var across = -Radius; across < Radius; across += Block)
        {
            var reach = (int)Math.Sqrt(Radius * Radius - across * across) / Block * Block;
            var (bottom, top) = (row - reach, row + Math.Min(reach + Block, Radius));
            // Rows are counted up from the bottom but the canvas counts down from the top, so the
            // strip's top edge is flipped.
            picture.Edit().DrawRect(column + across, picture.Height - top, Block, top - bottom, rubber);
        }
    }
}
