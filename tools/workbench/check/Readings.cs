using System.Text.RegularExpressions;
using Game.Services.Speech.Lines;

namespace Workbench.Check;

/// <summary>Readings that an author wrote by hand and that the screen or the voice would get wrong.</summary>
public static partial class Readings
{
    /// <summary>The marks that the screen takes out of a text; any other would be shown.</summary>
    private static readonly Regex Shown = new(@"^[a-z]+[0-5]?$");

    /// <summary>A reading that is shown above its character, where a tone number would be shown too.</summary>
    public static void NeedShownReading(this Place at, string reading) => at.Expect(!reading.Any(char.IsAsciiDigit),
        $"{reading} would be shown as it is written: give the tone with a mark, and none for a light one");

    public static void NeedReadings(this Place at, string text, string? pinyinString, Pace pace)
    {
        foreach (Match mark in Mark().Matches(text))
        {
            var (character, reading) = (mark.Groups[1].Value[0], mark.Groups[2].Value);
            if (!Shown.IsMatch(reading))
                at.Fault($"{character}[{reading}]: the mark would be shown; write small letters and a tone number, as hao3");
            else if (!Sounds.Exists(PathProvider.Audio.GetPinyin(reading)))
                at.Fault($"{character}[{reading}]: there is no syllable {reading} to say");
        }

        foreach (var syllable in Voice.Read(text, pinyinString, pace))
        {
            if (syllable is { LightWord: { } word, IsHandRead: true, Tone: not Syllable.Neutral })
            {
                var readings = string.Join(" or ", WordTable.Game.ReadingsOf(word));
                at.Fault($"{word} ends light ({readings}), but {syllable.Character} is marked {syllable.ClipName}");
            }
            // The recorded voice has no syllables such as zhèr, so 这儿 would become zhè ér.
            if (syllable is { Character: '儿', LightWord: { } rhotic } && WordTable.Game.ReadingsOf(rhotic).All(IsRhotic))
                at.Fault($"{rhotic} would be said as two syllables: write it without 儿, or in other words");
        }
    }

    private static bool IsRhotic(string reading) => reading.EndsWith(" r5");

    [GeneratedRegex(@"([〇\u3400-\u9FFF])\[([^\[\]]*)\]")]
    private static partial Regex Mark();
}
