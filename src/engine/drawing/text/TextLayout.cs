using System.Text;

namespace Engine.Drawing.Text;

/// <summary>
/// A character in its place: X is its left edge and Y the middle of its line, from the text's top left, y down.
/// </summary>
internal record struct PlacedGlyph(Rune Character, TextStyle Style, ushort Id, float Width)
{
    public float X, Y, Baseline;
}

/// <summary>Breaks styled characters into lines by the rules of Chinese typesetting.</summary>
internal sealed class TextLayout
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…·,.;:?!)]%";
    private const string NeverLast = "（《「『【“‘([";

    // Chinese characters look centred when the baseline is this far below the middle of the line.
    private const float BaselineBelowMiddle = 0.35f;

    private readonly List<(int Start, int End, float Width)> lines = [];

    public TextLayout(IEnumerable<(Rune Character, TextStyle Style)> text, float maxWidth, float lineHeight, float scale)
    {
        Glyphs = [.. text.Select(item => Measure(item.Character, item.Style with { Size = item.Style.Size * scale }))];
        for (var start = 0; start < Glyphs.Length;) start = PlaceLine(start, EndOfLine(start, maxWidth), lineHeight);
    }

    public PlacedGlyph[] Glyphs { get; }
    public Vector2 Size { get; private set; }

    /// <summary>Moves each line to its side of a box of that width. Call it once.</summary>
    public void AlignIn(float width)
    {
        foreach (var (start, end, lineWidth) in lines)
            for (var i = start; i < end; i++) Glyphs[i].X += (width - lineWidth) * (int)Glyphs[start].Style.Align / 2;
    }

    private static PlacedGlyph Measure(Rune character, TextStyle style)
    {
        var face = Typeface.Of(style.IsBold);
        var (id, advance) = Rune.IsControl(character) ? (face.Glyph(new(' ')).Id, 0) : face.Glyph(character);
        return new(character, style, id, advance * style.Size);
    }

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWordLetter(Rune character) => character.Value < 0x250 && Rune.IsLetterOrDigit(character);

    private int EndOfLine(int start, float maxWidth)
    {
        var width = 0f;
        for (var i = start; i < Glyphs.Length; i++)
        {
            if (Glyphs[i].Character.Value == '\n') return i + 1;
            width += Glyphs[i].Width;
            if (width <= maxWidth + 0.01f || i == start || Glyphs[i].Character.Value == ' ') continue;
            for (var end = i; end > start; end--)
                if (MayBreakBetween(Glyphs[end - 1].Character, Glyphs[end].Character)) return end;
            return i;
        }

        return Glyphs.Length;
    }

    private static bool MayBreakBetween(Rune before, Rune after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsWordLetter(before) && IsWordLetter(after));

    private int PlaceLine(int start, int end, float lineHeight)
    {
        var size = Glyphs[start..end].Max(glyph => glyph.Style.Size);
        var (x, middle) = (0f, Size.Y + size * lineHeight / 2);
        foreach (ref var glyph in Glyphs.AsSpan(start..end))
        {
            (glyph.X, glyph.Y, glyph.Baseline) = (x, middle, middle + size * BaselineBelowMiddle);
            x += glyph.Width;
        }

        lines.Add((start, end, x));
        Size = new(Math.Max(Size.X, x), Size.Y + size * lineHeight);
        return end;
    }
}
