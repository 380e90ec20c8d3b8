/*
 * Measures the rendered sound files so that a gap, a click or a wave that leans off zero is found
 * without listening. The tests get their samples through Read, which decodes a file and insists on
 * one channel at 24000 samples a second; only because of that can lengths be written as multiples
 * of Rate. Music is judged mainly at the seam where its end meets its beginning, while effects and
 * syllables are judged at their two ends and by their average.
 */
using System.IO.Compression;
using Engine.Audio.Signal;

namespace Tests.Media;

/// <summary>Checks the music and effects as the build rendered them.</summary>
public class SoundTests
{
    private const int Rate = 24000;
    private static readonly string Sounds = Path.Combine(AppContext.BaseDirectory, "media", "Sounds");

    [Theory]
    [InlineData("SoundEffect/bgm_day")]
    [InlineData("Music/bgm_map")]
    [InlineData("Music/bgm_fight")]
    [InlineData("Music/bgm_race")]
    [InlineData("Music/bgm_cabin")]
    public void MusicLoopsWithoutASeamOrAGap(string name)
    {
        float[] music = Read(Path.Combine(Sounds, name + ".wav"));

        // The length must lie between 30 and 120 seconds, or 720000 and 2880000 samples.
        Assert.InRange(music.Length, 30 * Rate, 120 * Rate);
        Assert.InRange(music.Max(Math.Abs), 0.3, 0.9);
        Assert.All(music.Chunk(Rate), second => Assert.InRange(Waveform.Rms(second), 0.008, 0.3));
        // The last notes ring on into the beginning, and the wave bends no more at the seam than just before it.
        float[] joined = [.. music[^320..], .. music[..32]];
        // A bend is how far a sample lies off the straight line through its neighbours, doubled:
        // 0.1, 0.2, 0.3 gives 0, and 0.1, 0.2, 0.1 gives 0.2. The seam lies between samples 319
        // and 320 of the joined piece, so just the last two bends reach across it.
        float[] bends = [.. Enumerable.Range(1, 320).Select(i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]))];
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
        // The 32 samples after the seam must have at least a fifth of the level of the 320 before
        // it.
        Assert.InRange(Waveform.Rms(joined.AsSpan(320)) / Waveform.Rms(joined.AsSpan(0, 320)), 0.2, double.MaxValue);
        // Nor does the music die away before the seam and start again: it is as full there as it usually is.
        double usual = Quarters(music).Order().ElementAt(music.Length / (Rate / 4) / 2);
        // Two seconds from each side make sixteen quarters, and the quietest of them must reach
        // half the median level of the whole piece.
        float[] seam = [.. music[^(2 * Rate)..], .. music[..(2 * Rate)]];
        Assert.InRange(Quarters(seam).Min() / usual, 0.5, double.MaxValue);
    }

    /// <summary>The level of each quarter of a second.</summary>
    private static double[] Quarters(float[] sound) => [.. sound.Chunk(Rate / 4).Select(quarter => Waveform.Rms(quarter))];

    [Fact]
    public void EffectsAreShortAudibleAndCleanAtBothEnds()
    {
        // This piece lies among the effects but is music, far longer than an effect may be, and is
        // checked above.
        var files = Directory.GetFiles(Path.Combine(Sounds, "SoundEffect")).Where(file => !file.EndsWith("bgm_day.wav"));

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            float[] effect = Read(file);
            // The limits are 1200 and 120000 samples, or 0.05 and 5 seconds.
            Assert.InRange(effect.Length, Rate / 20, 5 * Rate);
            Assert.InRange(effect.Max(Math.Abs), 0.1, 0.9);
            // A sound that starts or stops away from zero is heard as a click.
            Assert.InRange(effect[..2].Concat(effect[^16..]).Max(Math.Abs), 0, 0.002);
            // An average away from zero means that the whole wave is shifted to one side.
            Assert.InRange(effect.Average(), -0.002, 0.002);
        });
    }

    [Fact]
    public void SyllablesAreCentredAndSilentAtBothEnds()
    {
        using var archive = ZipFile.OpenRead(Path.Combine(Sounds, "zhilan.zip"));

        Assert.InRange(archive.Entries.Count, 2000, 2500);
        Assert.All(archive.Entries, entry =>
        {
            using var stream = new MemoryStream();
            // The decoder takes a byte array, so the entry is unpacked into memory first.
            using (var file = entry.Open()) file.CopyTo(stream);
            float[] syllable = Read(stream.ToArray());
            // The message names the syllable, which the bare numbers of a range check would not.
            Assert.True(Math.Abs(syllable.Average()) <= 0.002, $"{entry.Name} leans by {syllable.Average():F4}");
            Assert.InRange(syllable[..2].Concat(syllable[^2..]).Max(Math.Abs), 0, 0.002);
        });
    }

    private static float[] Read(string file) => Read(File.ReadAllBytes(file));

    private static float[] Read(byte[] file)
    {
        var sound = new Wav(file).Decode();
        Assert.Equal((1, Rate), (sound.Channels, sound.SampleRate));
        return sound.Samples;
    }
}
