/*
 * Filters text and spells it as codes, keeping no state between calls. The filters go by two
 * symbol lists, the range in IsChinese or the ReadingMark pattern. Spell writes the bytes of
 * GB2312 or UTF-8 text one by one, while StrToASCII and ASCIIToStr deal in UTF-16 units.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Game.Frame.Util;

/// <summary>The filters that take a poem's line apart, and conversions between texts and their codes.</summary>
public static partial class StringUtil
{
    private const string Symbols = "~!@#$%^&*()+=:;<>,?/\"{}[]|\\，。？！";

    // Square brackets stay, because they hold readings.
    private const string Removable = "~!@#$%^&*()+=:;<>,.?/\"{}|\\·“”：，。？！、；《》（）\u3000";

    /// <summary>
    /// Taken straight from the provider, because .NET does not offer GB2312 by name until that
    /// provider is registered.
    /// </summary>
    private static readonly Encoding Gb2312 = CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!;

    public static string RemoveAllSpaces(string str) => str.Replace(" ", "");

    public static string RemoveStartEndSpaces(string str) => str.Trim();

    /// <summary>
    /// One symbol anywhere is enough; empty text gives false.
    /// </summary>
    public static bool IsSymbol(string str) => str.AsSpan().ContainsAny(Symbols);

    public static string RemoveSymbols(string str) => string.Concat(str.Where(c => !Removable.Contains(c)));

    /// <summary>Takes out reading marks such as "[xing2]".</summary>
    public static string RemoveDependPinyins(string str) => ReadingMark().Replace(str, "");

    public static string KeepCharacter(string str) => string.Concat(str.Where(IsChinese));

    public static string ClearCharacter(string str) => string.Concat(str.Where(c => !IsChinese(c)));

    /// <summary>
    /// Looks at the first character only: "A" gives "65", a Chinese one "63", the code of "?".
    /// Empty text throws.
    /// </summary>
    public static string CharToASCII(string str) => ((int)ASCIIToChar(str)[0]).ToString();

    public static string ASCIIToChar(string str) => string.Concat(str.Select(c => char.IsAscii(c) ? c : '?'));

    /// <summary>
    /// X2 is a least width: "A" gives 41, "中" gives 4E2D.
    /// </summary>
    public static string StrToASCII(string str) => string.Join('_', str.Select(c => $"{(int)c:X2}"));

    /// <summary>Reads decimal codes joined by "_", so it does not undo <see cref="StrToASCII"/>.</summary>
    public static string ASCIIToStr(string str)
    {
        var pieces = str.Split('_');
        foreach (var piece in pieces) Log.Info(piece);
        // An empty piece, as from empty text, makes int.Parse throw.
        return string.Concat(pieces.Select(piece => (char)int.Parse(piece)));
    }

    public static string GetHexFromChs(string s) => Spell(Gb2312, s.Length % 2 == 0 ? s : s + " ", b => $"{b:X}");

    public static string Str2Hex(string s) => Spell(Gb2312, s, b => $"&#x{b:x};");

    public static string StringToHexString(string s) => Spell(Encoding.UTF8, s, b => $"%{b:x}");

    /// <summary>
    /// Undoes StringToHexString: "%e4%b8%ad" gives "中". The empty piece before the first "%" has to
    /// be dropped, or Convert.ToByte would throw.
    /// </summary>
    public static string HexStringToString(string hs) =>
        Encoding.UTF8.GetString([.. hs.Split('%', StringSplitOptions.RemoveEmptyEntries).Select(hex => Convert.ToByte(hex, 16))]);

    public static string EncodingSMS(string s) => Spell(Gb2312, s, b => $"{b:x}");

    private static bool IsChinese(char c) => c is >= '\u4E00' and <= '\u9FA5';

    private static string Spell(Encoding encoding, string text, Func<byte, string> spell) =>
        string.Concat(encoding.GetBytes(text).Select(spell));

    // The neutral tone is written with no digit, 0 or 5.
    [GeneratedRegex(@"\[[a-z0-5]+\]")]
    private static partial Regex ReadingMark();
}
