using System.Runtime.CompilerServices;
using SkiaSharp;

namespace WritePanel;

/// <summary>Prints dabs on a texture, as an unbroken line with a soft edge however close or far apart they are.</summary>
internal sealed class Brush(Texture tip, Texture sheet)
{
    private const float FinestLine = 4, PrintsPerWidth = 16, Level = 1 / 255f;
    private const int Remembered = 40;

    // The tip's coverage of each print, and its soaking in, are worked out here by hand, far faster than a canvas.
    private readonly TipLevels levels = new(tip);
    private readonly Queue<Dab> recent = [];
    private byte[] coverage = [];
    private Color? loaded;
    private Vector4 ink;

    // The pixel that the ink leaves where it covers fully, if it is opaque: no print changes it.
    private uint? solid;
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

    private void Load(Color color)
    {
        if (color == loaded) return;
        loaded = color;
        Forget();
        var shown = color.ToSkia();
        var alpha = shown.Alpha / 255f;
        ink = new Vector4(shown.Red / 255f * alpha, shown.Green / 255f * alpha, shown.Blue / 255f * alpha, alpha);
        solid = shown.Alpha == 255 ? shown.Red | (uint)shown.Green << 8 | (uint)shown.Blue << 16 | 0xFFu << 24 : null;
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
        var box = SKRectI.Ceiling(into, outwards: true);
        box.Intersect(SKRectI.Create(sheet.Width, sheet.Height));
        if (box.IsEmpty) return;

        var size = box.Width * box.Height;
        if (coverage.Length < size) coverage = new byte[Math.Max(size, 2 * coverage.Length)];
        levels.Cover(coverage.AsSpan(0, size), box, into, smallest: dab.Scale < 0.3f);
        Soak(sheet.EditPixels(box), sheet.Width, box, coverage, box.Width, ink, solid);
    }

    /// <summary>
    /// Wet ink takes the new colour but is no denser for being gone over: the opacity is the larger of the two, and the
    /// colour is what the ink laid over the sheet would give. Piled up, the edge would turn hard and jagged.
    /// </summary>
    // Run for every pixel of every print, so not left unoptimised through the first strokes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Soak(Span<byte> sheet, int sheetWidth, SKRectI box, ReadOnlySpan<byte> coverage, int coverageRow,
        Vector4 ink, uint? solid)
    {
        for (var y = 0; y < box.Height; y++)
        {
            var row = sheet.Slice(((box.Top + y) * sheetWidth + box.Left) * 4, box.Width * 4);
            var covered = coverage.Slice(y * coverageRow, box.Width);
            for (var x = 0; x < covered.Length; x++)
            {
                if (covered[x] == 0) continue;

                // Red is the lowest byte: the processors this runs on are all little-endian.
                ref var pixel = ref Unsafe.As<byte, uint>(ref row[x * 4]);
                if (pixel == solid) continue;
                var wet = ink * (covered[x] * Level);
                var under = new Vector4(pixel & 0xFF, (pixel >> 8) & 0xFF, (pixel >> 16) & 0xFF, pixel >> 24) * Level;
                var over = wet + under * (1 - wet.W);
                var soaked = over * (Math.Max(wet.W, under.W) / Math.Max(over.W, 0.001f) * 255) + new Vector4(0.5f);
                pixel = (uint)soaked.X | (uint)soaked.Y << 8 | (uint)soaked.Z << 16 | (uint)soaked.W << 24;
            }
        }
    }
}
