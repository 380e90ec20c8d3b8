using System.Collections.Concurrent;
using Engine.Audio.Signal;
using Media.Packages;

namespace Media.Syllables;

/// <summary>A clip for each syllable in each tone: "ma1.wav" to "ma4.wav", and "ma.wav" for the neutral tone.</summary>
internal sealed class SyllableStep : IMediaStep
{
    private const string Licence = "LICENSE";
    private const float Loudness = 0.17f;

    /// <summary>Coarser than 16 bits but still far below the recordings' own noise; the archive shrinks by a third.</summary>
    private const float Steps = 2048;

    private static readonly NpmPackage Package = new("cnchar-data", "1.1.0",
        "yruiTj5wm5GMC3IoGGOZmadkw3rNawWK+xHRdoe2lWWEZkzS53DZ5KKAXsNZAR5Airb5ll2wc5RKVZEC5kzOJA==");

    /// <summary>The first two are said in the wrong tone, and the rest have lost their consonant.</summary>
    private static readonly string[] Spoiled = ["shen4", "sheng4", "san1", "hao1", "jiu1", "kuai1", "kui1"];

    public string Name => "syllables";

    public IReadOnlyList<string> Inputs => ["tools/media/syllables", "src/engine/audio/signal"];

    public void Run(StepOutput output)
    {
        var files = Package.Read(path => path == Licence || path.StartsWith("voice/"));
        output.Write("licences/cnchar-data.txt", files[Licence]);

        var clips = new ConcurrentDictionary<string, float[]>();
        Parallel.ForEach(files.Where(file => IsUsable(file.Key, file.Value)), file =>
        {
            string name = Path.GetFileNameWithoutExtension(file.Key);
            clips[name] = Cleaner.Clean(new Mp3(file.Value).Decode(), name);
        });
        MissingSyllables.AddTo(clips);
        output.WriteZip("Sounds/zhilan.zip", clips.AsParallel().SelectMany(clip => Entries(clip.Key, clip.Value)));
    }

    /// <summary>
    /// Some of the package's files are web pages. Its "5" files are first tones cut short, which is not how a neutral
    /// tone sounds, and its "ü" files are copies of the "v" ones.
    /// </summary>
    private static bool IsUsable(string path, byte[] file) =>
        path.EndsWith(".mp3") && path[^5] is >= '1' and <= '4' && path.All(char.IsAscii) && file[0] == 0xFF
        && !Spoiled.Contains(Path.GetFileNameWithoutExtension(path));

    private static IEnumerable<KeyValuePair<string, byte[]>> Entries(string name, float[] samples)
    {
        // The hum filter leaves the deep nasals of a few recordings leaning to one side.
        Waveform.RemoveOffset(samples, Cleaner.SampleRate / 100);
        Waveform.Level(samples, Loudness);
        float[] rounded = Array.ConvertAll(samples, sample => MathF.Round(sample * Steps) / Steps);
        byte[] wav = Wav.Encode(new Pcm(rounded, 1, Cleaner.SampleRate));
        yield return new(name + ".wav", wav);

        // In "lüè" the tone mark is on the e, so its numbered form keeps the ü.
        if (name.Contains('v'))
            yield return new(name.Replace('v', 'ü') + ".wav", wav);
    }
}
