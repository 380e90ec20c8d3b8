namespace Engine.Audio.Signal;

/// <summary>
/// A mono recording of an unvoiced consonant (perhaps none) and the voiced sound after it, which can be said again at
/// another length and pitch. The voice is cut into single periods and these are laid out at a new spacing
/// (pitch-synchronous overlap-add), so the vowel keeps its colour however far the pitch moves.
/// </summary>
public sealed class RecordedSyllable(float[] samples, int sampleRate)
{
    private const double LongestConsonantShare = 0.33;

    /// <summary>The glide out of the consonant tells syllables apart, so it is hurried less than the rest.</summary>
    private const double OpeningSpeed = 0.75;

    private readonly double[] marks = PitchMarks.Find(samples, sampleRate);

    public float[] Samples => samples;

    /// <summary>The sample at which the consonant ends.</summary>
    public int VoiceStart => marks.Length > 0 ? (int)marks[0] : 0;

    public float[] Say(SyllableShape shape)
    {
        var said = new float[(int)(shape.Seconds * sampleRate)];
        if (marks.Length < 3)
        {
            samples.AsSpan(0, Math.Min(samples.Length, said.Length)).CopyTo(said);
        }
        else
        {
            float[] consonant = Consonant(shape.Timbre, (int)(said.Length * LongestConsonantShare));
            consonant.CopyTo(said, 0);
            AddVoice(said, consonant.Length, shape);
        }
        Waveform.Fade(said, sampleRate / 300, sampleRate / 40);
        return said;
    }

    /// <summary>A consonant that is too long loses its middle, which keeps both its attack and its release.</summary>
    private float[] Consonant(double timbre, int longest)
    {
        var sound = new float[(int)(VoiceStart / timbre)];
        for (int i = 0; i < sound.Length; i++)
            sound[i] = Waveform.At(samples, i * timbre);
        if (sound.Length > longest)
        {
            int overlap = longest / 3, head = longest * 2 / 3;
            sound = Waveform.Splice(sound.AsSpan(0, head), sound.AsSpan(^(longest - head + overlap)), overlap);
        }
        Waveform.Fade(sound, 0, (int)(marks[1] - marks[0]));
        return sound;
    }

    private void AddVoice(float[] said, int start, SyllableShape shape)
    {
        int mark = 0;
        for (double at = start; at < said.Length;)
        {
            double progress = (at - start) / (said.Length - start);
            double spacing = sampleRate / shape.PitchAt(progress);
            double warped = progress * double.Lerp(OpeningSpeed, 1, progress);
            double source = double.Lerp(marks[0], marks[^1], warped * shape.Reach);
            while (mark < marks.Length - 2 && marks[mark + 1] < source)
                mark++;

            double period = marks[mark + 1] - marks[mark];
            float blend = (float)((source - marks[mark]) / period);
            double radius = Math.Min(period / shape.Timbre, spacing);
            float gain = (float)Math.Sqrt(spacing / radius); // makes up for the silence between short periods set far apart
            for (int i = Math.Max(0, (int)(at - radius) + 1); i < Math.Min(said.Length, at + radius); i++)
            {
                double offset = (i - at) * shape.Timbre;
                float wave = float.Lerp(
                    Waveform.At(samples, marks[mark] + offset), Waveform.At(samples, marks[mark + 1] + offset), blend);
                said[i] += gain * wave * Waveform.Ease(1 - (float)(Math.Abs(i - at) / radius));
            }
            at += spacing;
        }
    }
}
