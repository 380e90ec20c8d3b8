namespace Workbench.Check.Kinds;

/// <summary>The effects and the music that the game names exist, and every voice line can be said.</summary>
public sealed class SoundCheck : ContentCheck
{
    protected override void Inspect()
    {
        foreach (var name in Enum.GetNames<SoundType>().Append("bgm_day")) In("scores").NeedSound(name);

        var faults = VoiceLines.Check();
        Report(faults);
        foreach (var file in FilesIn("voices", ".json").Where(file => file.Name != "speakers"))
        {
            if (faults.Exists(fault => fault.StartsWith(file.File))) continue;
            foreach (var name in file.Read<Dictionary<string, object>>()?.Keys.AsEnumerable() ?? [])
                if (VoiceLines.Find($"{file.Name}/{name}") is { } line)
                    file[name]["text"].NeedSpeech(line.Text, line.PinyinString, line.Pace);
        }
    }
}
