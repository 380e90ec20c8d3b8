using SkiaSharp;

namespace WritePanel;

/// <summary>The white prints that brushes leave. They belong to the run.</summary>
public static class BrushTips
{
    public const int Side = 64;

    private static readonly RunLocal<Texture> tuft = new(() => Print(
        "M16 8C26 9 38 10 47 17C58 26 57 42 49 50C41 58 25 58 17 48C11 40 9 26 8 16Q7 7 16 8Z"));

    private static readonly RunLocal<Texture> round = new(() => Print("M4 32A28 28 0 1 0 60 32A28 28 0 1 0 4 32Z"));

    /// <summary>A writing brush held in the right hand: a drop whose point lies to the upper left.</summary>
    public static Texture Tuft => tuft.Value;

    public static Texture Round => round.Value;

    private static Texture Print(string outline)
    {
        var print = new Texture(Side, Side);
        using var path = SKPath.ParseSvgPathData(outline);
        using var bleed = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.4f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = bleed };
        print.Edit().DrawPath(path, paint);
        return print;
    }
}
