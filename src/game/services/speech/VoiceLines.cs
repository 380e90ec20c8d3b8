using Engine.Audio;
using Game.Services.Speech.Lines;

namespace Game.Services.Speech;

/// <summary>Lines kept as content: "copybook/well_done" is the entry "well_done" of content/voices/copybook.json.</summary>
public static class VoiceLines
{
    private static readonly RunLocal<Dictionary<string, Dictionary<string, VoiceLine>>> groups = new(() => []);

    /// <summary>The line's clip; null, with a warning, when there is no such line.</summary>
    public static AudioClip? Get(string name)
    {
        if (Find(name) is { } line) return Voice.Line(name, line.Text, new Speaker(line.Speaker), line.PinyinString, line.Pace);
        Log.Warning($"There is no voice line \"{name}\".");
        return null;
    }

    /// <summary>The line as written, to show its text.</summary>
    public static VoiceLine? Find(string name)
    {
        if (name.Split('/') is not [var group, var entry]) return null;
        if (!groups.Value.TryGetValue(group, out var lines))
        {
            lines = VoiceFiles.ReadGroup(Resources.Files, $"{VoiceFiles.Folder}/{group}.json", Log.Warning);
            groups.Value[group] = lines;
        }
        return lines.GetValueOrDefault(entry);
    }

    /// <summary>Everything that is wrong in content/voices, each fault with its file and entry.</summary>
    public static List<string> Check()
    {
        List<string> faults = [];
        var files = Resources.Files;
        var speakers = VoiceFiles.ReadSpeakers(files, faults.Add);
        foreach (var path in files.List(VoiceFiles.Folder).Where(VoiceFiles.IsGroup))
        {
            foreach (var (name, line) in VoiceFiles.ReadGroup(files, path, faults.Add))
            {
                if (!speakers.ContainsKey(line.Speaker)) faults.Add($"{path}: {name}.speaker: there is no \"{line.Speaker}\"");
                faults.AddRange(Voice.MissingSyllables(line.Text, line.PinyinString, line.Pace)
                    .Select(missing => $"{path}: {name}.text: no clip for {missing}"));
            }
        }
        return faults;
    }
}
