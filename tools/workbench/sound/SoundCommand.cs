using System.CommandLine;
using Engine.Audio.Signal;
using Workbench.Scenarios;

namespace Workbench.Sound;

/// <summary>
/// Plays a scenario three times, as the same child, and records what a speaker would give out: everything, the music
/// alone and the voices alone. For each kind of spoken line it then tells how far the music sank under it and how far
/// the voice stood above the music.
/// </summary>
public static class SoundCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("scenario") { Description = "The scenario to play, as for play." };
        var output = new Option<string?>("--out") { Description = "A folder for the recordings: mix.wav, music.wav, voice.wav." };
        var command = new Command("sound", "Records a scenario's sound, and measures the music under each kind of voice.")
        {
            name, output,
        };
        command.SetAction(given => Measure(given.GetValue(name)!, given.GetValue(output)));
        return command;
    }

    private static int Measure(string name, string? folder)
    {
        if (Scenario.All.FirstOrDefault(scenario => scenario.Name == name) is not { } found)
        {
            Console.Error.WriteLine($"There is no scenario \"{name}\"; \"play --list\" names them.");
            return 2;
        }

        var stems = new Dictionary<string, StemRecorder>
        {
            ["mix"] = new(Stem.Music, Stem.Voice, Stem.Effects),
            ["music"] = new(Stem.Music),
            ["voice"] = new(Stem.Voice),
        };
        foreach (var stem in stems.Values) found.Run(setUp: app => app.PlayFrame = stem.PlayFrame);
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            foreach (var (stemName, stem) in stems) stem.Save(Path.Combine(folder, stemName + ".wav"));
        }

        Console.WriteLine("kind lines seconds music_sinks_db voice_above_music_db");
        foreach (var line in SpeechLevels.Measure(stems["music"], stems["voice"]))
            Console.WriteLine($"{line.Name} {line.Lines} {line.Seconds:0.0} {line.MusicSinks:0.0} {line.VoiceAboveMusic:0.0}");
        return 0;
    }
}
