/*
 * Loads a font file and gives glyph ids and advances from a cache, for layout and for drawing. Of
 * picks the regular or the bold instance. One SKFont serves all sizes, so At must be called
 * straight before each use: a cache miss in Glyph leaves the font at the measuring size.
 */
using System.Text;
using SkiaSharp;

namespace Engine.Drawing.Text;

/// <summary>One of the two packaged fonts. Lengths are for a font size of 1.</summary>
public sealed class Typeface : IDisposable
{
    private const float MeasuringSize = 1000;

    private static readonly RunLocal<Typeface> regular =
        new(() => new("fonts/regular.ttf")), bold = new(() => new("fonts/bold.ttf"));

    private readonly SKTypeface face;
    private readonly SKFont font;
    private readonly Dictionary<Rune, (ushort Id, float Advance)> glyphs = [];

    private Typeface(string path)
    {
        face =
            SKTypeface.FromFile(Resources.Files.Locate(path) ?? throw new FileNotFoundException($"The font {path} is missing."));
        // Without hinting and with linear metrics, widths grow in proportion to the size, which
        // measuring at a single size relies on.
        font = new(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
    }

    public static Typeface Of(bool isBold) => isBold ? bold.Value : regular.Value;

    /// <summary>
    /// Glyph 0 is what a font gives for a character it lacks.
    /// </summary>
    public bool Has(Rune character) => Glyph(character).Id != 0;

    public void Dispose()
    {
        font.Dispose();
        face.Dispose();
    }

    /// <summary>The shared font object, set to a size.</summary>
    internal SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    internal (ushort Id, float Advance) Glyph(Rune character)
    {
        if (glyphs.TryGetValue(character, out var known)) return known;
        var id = font.GetGlyph(character.Value);
        // An advance of 500 at size 1000 is kept as 0.5, which makes 12 at size 24.
        return glyphs[character] = (id, At(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }
}
