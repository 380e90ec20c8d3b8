/*
 * Keeps colours as floats that nothing here clamps until ToSkia turns them into bytes, so tints
 * can be multiplied and blended without rounding at each step.
 */
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public record struct Color(
    [property: JsonPropertyName("r")] float R,
    [property: JsonPropertyName("g")] float G,
    [property: JsonPropertyName("b")] float B,
    [property: JsonPropertyName("a")] float A = 1)
{
    /// <summary>
    /// Clear is white at no opacity, so a Lerp from it to White changes the opacity alone.
    /// </summary>
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(1, 1, 1, 0);

    /// <summary>From "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => Parse(text) ?? throw new FormatException($"\"{text}\" is not a colour.");

    public static Color? Parse(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length is not (3 or 6 or 8)) return null;
        // Skia reads eight digits with alpha first, so the last two move to the front: "11223380"
        // is parsed as "80112233".
        return SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out var color) ? From(color) : null;
    }

    public static Color From(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The cast cuts off fractions, so the added half rounds to the nearest: 0.5 gives 128.
    /// </summary>
    private static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
