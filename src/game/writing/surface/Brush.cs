using SkiaSharp;

namespace WritePanel;

/// <summary>Prints dabs on a texture, as an unbroken line with a soft edge however close or far apart they are.</summary>
internal sealed class Brush(Texture tip, Texture sheet) : IDisposable
{
    private const float FinestLine = 4, PrintsPerWidth = 16;
    private const int Remembered = 40;

    // Wet ink takes the new colour but is no denser for being gone over. Piled up, the edge would turn hard and jagged.
    private static readonly SKBlender Soak = SKRuntimeEffect.CreateBlender("""
        half4 main(half4 ink, half4 under) {
            half4 over = ink + under * (1 - ink.a);
            return over * (max(ink.a, under.a) / max(over.a, 0.001));
        }
        """, out _).ToBlender();

    private readonly SKPaint paint = new() { Blender = Soak };
    private readonly Queue<Dab> recent = [];
    private Color? loaded;
    private Dab last;

    /// <summary>A dab that stands alone, or begins a line.</summary>
    public void Touch(Dab dab, Color color)
    {
        Load(color);
        Print(last = dab);
    }

    /// <summary>Goes on from the last dab.</summary>
    public void DrawTo(Dab dab, Color color)
    {
        Load(color);
        var steps = (int)float.Ceiling(Gaps(tip, last, dab));
        for (var step = 1; step <= steps; step++) Print(Dab.Lerp(last, dab, (float)step / steps));
        last = dab;
    }

    /// <summary>To be called when something else has changed the sheet.</summary>
    public void Forget() => recent.Clear();

    /// <summary>How many prints it takes to join two dabs smoothly.</summary>
    public static float Gaps(Texture tip, Dab from, Dab to)
    {
        var way = Vector2.Distance(from.Position, to.Position) + Math.Abs(from.Scale - to.Scale) * tip.Width;
        return way / Math.Max(1, (from.Scale + to.Scale) / 2 * tip.Width / PrintsPerWidth);
    }

    /// <summary>Where a dab's print lies, from the middle of the paper with y down.</summary>
    public static SKRect Footprint(Texture tip, Dab dab) =>
        Painter.Flip(Rect.Around(dab.Position, tip.Size * Math.Max(dab.Scale, FinestLine / tip.Width)));

    public void Dispose()
    {
        paint.ColorFilter?.Dispose();
        paint.Dispose();
    }

    private void Load(Color color)
    {
        if (color == loaded) return;
        loaded = color;
        Forget();
        paint.ColorFilter?.Dispose();
        paint.ColorFilter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
    }

    private void Print(Dab dab)
    {
        // Dabs come far closer than the eye can tell, and the smoothing goes over each stretch twice.
        foreach (var printed in recent)
            if (Gaps(tip, printed, dab) < 0.8f) return;
        if (recent.Count == Remembered) recent.Dequeue();
        recent.Enqueue(dab);

        var into = Footprint(tip, dab);
        into.Offset(sheet.Width / 2f, sheet.Height / 2f);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, dab.Scale < 0.3f ? SKMipmapMode.Linear : SKMipmapMode.None);
        sheet.Edit(into).DrawImage(tip.Image, into, sampling, paint);
    }
}
