using Engine.Audio.Signal;

namespace Workbench.Sound;

/// <summary>The music's and the voice's levels under each kind of spoken line.</summary>
public static class SpeechLevels
{
    /// <summary>Frames after a line in which the music may still be coming back up.</summary>
    private const int Recovery = 120;

    /// <summary>Frames at the start of a line in which the music may still be going down.</summary>
    private const int Settling = 15;

    /// <param name="MusicSinks">The music under these lines against the music when nobody has spoken for a while, in dB.</param>
    /// <param name="VoiceAboveMusic">The voice against the music under it, in decibels.</param>
    public sealed record Kind(string Name, int Lines, double Seconds, double MusicSinks, double VoiceAboveMusic);

    public static IEnumerable<Kind> Measure(StemRecorder music, StemRecorder voice)
    {
        // Music heard alone: in frames that no line comes near.
        var lastSpoken = -Recovery - 1;
        var alone = Enumerable.Range(0, music.Speech.Count).Where(frame =>
        {
            if (music.Speech[frame] is not null) lastSpoken = frame;
            return frame - lastSpoken > Recovery;
        });
        double reference = Level(music.Samples, alone);
        if (reference <= 1e-5) return [];

        var musicUnder = ByKind(music);
        return ByKind(voice).Where(kind => musicUnder.ContainsKey(kind.Key)).Select(kind =>
        {
            var (lines, musicFrames) = musicUnder[kind.Key];
            double under = Level(music.Samples, musicFrames);
            return new Kind(kind.Key, lines, musicFrames.Count / 60.0, Decibels(under / reference),
                Decibels(Level(voice.Samples, kind.Value.Frames) / Math.Max(under, 1e-6)));
        }).OrderBy(kind => kind.Name);
    }

    /// <summary>For each kind of line: how many there were, and the frames in which they were heard, once settled.</summary>
    private static Dictionary<string, (int Lines, List<int> Frames)> ByKind(StemRecorder recording) =>
        Spans(recording.Speech).Where(span => span.End - span.Start > 2 * Settling).GroupBy(span => KindOf(span.Name))
            .ToDictionary(kind => kind.Key, kind => (kind.Count(),
                kind.SelectMany(span => Enumerable.Range(span.Start + Settling, span.End - span.Start - Settling)).ToList()));

    /// <summary>A voice line's group ("stars" of "stars/great"); a syllable, a joined word or a recording is "other".</summary>
    private static string KindOf(string clip) => clip.Contains('/') ? clip[..clip.IndexOf('/')] : "other";

    private static IEnumerable<(string Name, int Start, int End)> Spans(List<string?> speech)
    {
        for (int start = 0; start < speech.Count;)
        {
            int end = start;
            while (end < speech.Count && speech[end] == speech[start]) end++;
            if (speech[start] is { } name) yield return (name, start, end);
            start = end;
        }
    }

    /// <summary>The level of the samples of the given frames together.</summary>
    private static double Level(float[] samples, IEnumerable<int> frames)
    {
        double sum = 0;
        long count = 0;
        foreach (int frame in frames)
        {
            int from = frame * StemRecorder.SamplesPerFrame, to = Math.Min(samples.Length, from + StemRecorder.SamplesPerFrame);
            for (int i = from; i < to; i++) sum += samples[i] * (double)samples[i];
            count += Math.Max(0, to - from);
        }
        return count > 0 ? Math.Sqrt(sum / count) : 0;
    }

    private static double Decibels(double ratio) => 20 * Math.Log10(Math.Max(ratio, 1e-6));
}
