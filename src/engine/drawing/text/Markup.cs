/*
 * Turns marked-up text into a stream of characters, each with the style in force at its place. One
 * pattern finds the tags both for Parse, which applies them, and for Plain, which drops them.
 * Parse keeps a list of the open tags and, after each tag, folds Apply over that list, starting
 * from the plain style.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Drawing.Text;

/// <summary>
/// The order counts: TextLayout.AlignIn multiplies a line's spare width by this number and halves
/// it, so 40 to spare shifts the line by 0, 20 or 40.
/// </summary>
public enum TextAlign { Left, Center, Right }

/// <param name="Color">Null for the label's own colour.</param>
internal readonly record struct TextStyle(float Size, bool IsBold, TextAlign Align, Color? Color = null, string? Link = null);

/// <summary>
/// Rich text: &lt;#hex&gt;, &lt;color=…&gt;, &lt;size=…&gt; (also +n, -n or n%), &lt;align=…&gt;, &lt;link=…&gt; and &lt;b&gt;,
/// each until its closing tag, and &lt;br&gt;. Anything else in angle brackets is ordinary text.
/// </summary>
public static partial class Markup
{
    private static readonly Dictionary<string, string> NamedColors = new()
    {
        ["red"] = "#C8402C",
        ["green"] = "#2B7562",
        ["blue"] = "#2F6FA3",
        ["orange"] = "#C9700F",
        ["yellow"] = "#F5B83D",
        ["black"] = "#000",
        ["white"] = "#FFF",
    };

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Plain(string text) => Tag().Replace(text, tag => tag.Groups["name"].Value == "br" ? "\n" : "");

    internal static IEnumerable<(Rune Character, TextStyle Style)> Parse(string text, TextStyle plain, bool readTags)
    {
        var open = new List<(string Name, string Value)>();
        var (style, at) = (plain, 0);
        for (var tag = readTags ? Tag().Match(text) : Match.Empty; ; tag = tag.NextMatch())
        {
            foreach (var character in text[at..(tag.Success ? tag.Index : text.Length)].EnumerateRunes())
                yield return (character, style);
            if (!tag.Success) yield break;
            at = tag.Index + tag.Length;
            // Only the short form with a bare hex colour has no name; it opens a color tag, and a
            // closing color tag ends it.
            var name = tag.Groups["name"].Success ? tag.Groups["name"].Value : "color";
            if (name == "br") yield return (new('\n'), style);
            else if (tag.Value[1] != '/') open.Add((name, tag.Groups["value"].Value.Trim('"', '\'')));
            else if (open.FindLastIndex(other => other.Name == name) is >= 0 and var last) open.RemoveAt(last);
            // Rebuilding from plain lets tags close out of order: closing b after a later size has
            // opened drops the bold and keeps the size.
            style = open.Aggregate(plain, (outer, next) => Apply(outer, next.Name, next.Value, plain.Size));
        }
    }

    /// <summary>
    /// Relative sizes refer to the plain size, however deep the nesting: at 30, -4 gives 26 and
    /// 150% gives 45. A size or align value that does not parse leaves the style as it was; an
    /// empty size fails TryParse, so value[^1] is not reached.
    /// </summary>
    private static TextStyle Apply(TextStyle style, string name, string value, float plainSize) => name switch
    {
        "color" => style with { Color = Color.Parse(NamedColors.GetValueOrDefault(value, value)) ?? style.Color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var n) =>
            style with { Size = value[^1] == '%' ? plainSize * n / 100 : value[0] is '+' or '-' ? plainSize + n : n },
        "align" when Enum.TryParse(value, ignoreCase: true, out TextAlign align) => style with { Align = align },
        "link" => style with { Link = value },
        "b" => style with { IsBold = true },
        _ => style,
    };

    [GeneratedRegex("<(?:/?(?<name>color|size|align|link|br|b)(?:=(?<value>[^<>]*))?|(?<value>#[0-9A-Fa-f]{3,8}))>")]
    private static partial Regex Tag();
}
