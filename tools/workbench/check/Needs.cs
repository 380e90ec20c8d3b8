using System.Text;
using System.Text.RegularExpressions;
using Game.Services.Speech.Lines;

namespace Workbench.Check;

/// <summary>What content of any kind may lean on. Each reports to the place whatever is lacking.</summary>
public static partial class Needs
{
    /// <param name="path">Without its ending, as <see cref="Sprite.Load"/> takes it.</param>
    public static void NeedPicture(this Place at, string path) =>
        at.Expect(Sprite.Exists(path), $"there is no picture \"{path}\"");

    /// <summary>An effect or a piece of music.</summary>
    public static void NeedSound(this Place at, string name) =>
        at.Expect(AudioManager.Instance.GetClip(name) is { Frames: > 0 }, $"there is no sound \"{name}\"");

    public static void NeedAnimations(this Place at, RigData rig, params IEnumerable<string> animations)
    {
        foreach (var name in animations.Except(rig.Animations.Keys)) at.Fault($"\"{rig.Name}\" has no animation \"{name}\"");
    }

    /// <summary>Text that is shown.</summary>
    public static void NeedGlyphs(this Place at, string text)
    {
        foreach (var sign in text.EnumerateRunes().Where(sign => !Rune.IsWhiteSpace(sign)))
            at.Expect(Typeface.Of(isBold: false).Has(sign) && Typeface.Of(isBold: true).Has(sign), $"the font has no {sign}");
    }

    /// <summary>Text that is shown and spoken. Its readings are listed, or marked as in 还[huan2], or the dictionary's.</summary>
    public static void NeedSpeech(this Place at, string text, string? pinyinString = null, Pace pace = Pace.Talk)
    {
        at.NeedGlyphs(text);
        var characters = Character().Matches(text);
        var listed = pinyinString?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var counts = $"has {characters.Count} characters but {listed?.Length} readings";
        if (!at.Expect(listed is null || listed.Length == characters.Count, counts)) return;

        foreach (var (index, match) in characters.Index()) at.NeedEntry(match.Value[0], listed?[index] ?? match.Groups[1].Value);
        foreach (var missing in Voice.MissingSyllables(text, pinyinString, pace)) at.Fault($"no clip for {missing}");
        at.NeedReadings(text, pinyinString, pace);
    }

    /// <summary>A syllable as the dictionary card and a tapped character play it, without any change of tone.</summary>
    public static void NeedClip(this Place at, string reading) =>
        at.Expect(Sounds.Exists(PathProvider.Audio.GetPinyin(reading)), $"no clip for {reading}");

    private static void NeedEntry(this Place at, char character, string reading)
    {
        if (DictHandle.FindDict(character) is not { } entry) at.Fault($"the dictionary has no {character}");
        else if (reading != "" && !entry.py.Any(listed => Allows(listed, Syllable.Parse(character, reading))))
            at.Fault($"the dictionary does not read {character} as {reading}");
    }

    // Any reading may be said lightly, and 一 and 不 may be written with the tone that they change to.
    private static bool Allows(string listed, Syllable said) =>
        Syllable.Parse(said.Character, listed) is var known && known.Letters == said.Letters &&
        (said.Tone == known.Tone || said is { Tone: Syllable.Neutral } or { Character: '一' or '不', Tone: 2 or 4 });

    [GeneratedRegex(@"[〇\u3400-\u9FFF](?:\[([^\[\]]+)\])?")]
    private static partial Regex Character();
}
