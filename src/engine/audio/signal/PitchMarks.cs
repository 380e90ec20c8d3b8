namespace Engine.Audio.Signal;

/// <summary>Finds the beats of the vocal cords in one spoken syllable of a woman or a child.</summary>
public static class PitchMarks
{
    private const int LowestHz = 135, HighestHz = 470;
    private const int FramesPerSecond = 100;
    private const float VoicedLikeness = 0.65f;

    /// <summary>What it costs the pitch to move an octave between frames, measured against a likeness of 1.</summary>
    private const float JumpCost = 2.5f;

    /// <summary>Any multiple of a period repeats as well as the period itself, so the shorter one is favoured.</summary>
    private const float LongPeriodCost = 0.12f;

    /// <summary>One position for each period, from where the voice sets in to the end. Empty if nothing is voiced.</summary>
    public static double[] Find(float[] samples, int sampleRate)
    {
        int hop = sampleRate / FramesPerSecond;
        float[] levels = Waveform.Levels(samples, hop);
        if (levels.Length < 5)
            return [];
        var (periods, likeness) = Track(samples, sampleRate, levels.Length);
        float loudest = levels.Max();
        int middle = Enumerable.Range(0, levels.Length).MaxBy(frame => levels[frame] * likeness[frame]);
        if (likeness[middle] < VoicedLikeness)
            return [];

        bool Voiced(int frame) => frame >= 0 && likeness[frame] > VoicedLikeness && levels[frame] > loudest * 0.04f;
        int onset = middle;
        while (Voiced(onset - 1) || onset > 0 && levels[onset - 1] > loudest * 0.35f || Voiced(onset - 2) && Voiced(onset - 3))
            onset--;

        int anchor = Enumerable.Range(middle * hop, hop).MaxBy(i => Math.Abs(samples[i]));
        IEnumerable<double> Walk(int direction)
        {
            for (double mark = anchor; ;)
            {
                mark += Step(samples, (int)mark, periods[Math.Min((int)mark / hop, periods.Length - 1)], direction);
                if (mark < onset * hop || mark >= samples.Length)
                    yield break;
                yield return mark;
            }
        }
        return [.. Walk(-1).Reverse(), anchor, .. Walk(1)];
    }

    /// <summary>The period of each frame: the smoothest path through the lags at which the wave repeats itself.</summary>
    private static (int[] Periods, float[] Likeness) Track(float[] samples, int sampleRate, int frames)
    {
        int hop = sampleRate / FramesPerSecond;
        int[] lags = CandidateLags(sampleRate);
        float[] octaves = [.. lags.Select(lag => MathF.Log2((float)lag / lags[0]))];
        var likeness = new float[frames, lags.Length];
        var cameFrom = new int[frames, lags.Length];
        var scores = new float[lags.Length];
        for (int frame = 0; frame < frames; frame++)
        {
            var next = new float[lags.Length];
            for (int i = 0; i < lags.Length; i++)
            {
                float best = float.MinValue;
                for (int j = Math.Max(0, i - 8); j < Math.Min(lags.Length, i + 9); j++)
                {
                    float score = scores[j] - JumpCost * Math.Abs(octaves[i] - octaves[j]);
                    if (score > best)
                        (best, cameFrom[frame, i]) = (score, j);
                }
                likeness[frame, i] = Repeats(samples, frame * hop + (hop - lags[i]) / 2, lags[i], hop);
                next[i] = best + likeness[frame, i] - LongPeriodCost * octaves[i];
            }
            scores = next;
        }

        var path = (Periods: new int[frames], Likeness: new float[frames]);
        for (int frame = frames - 1, i = Array.IndexOf(scores, scores.Max()); frame >= 0; i = cameFrom[frame--, i])
            (path.Periods[frame], path.Likeness[frame]) = (lags[i], likeness[frame, i]);
        return path;
    }

    private static int[] CandidateLags(int sampleRate)
    {
        List<int> lags = [];
        for (double lag = (double)sampleRate / HighestHz; lag <= sampleRate / LowestHz; lag *= 1.016)
            lags.Add((int)lag);
        return [.. lags.Distinct()];
    }

    /// <summary>The distance to the next or previous mark: near the period, where the wave matches best.</summary>
    private static double Step(float[] samples, int mark, int period, int direction)
    {
        float Match(int lag) => Repeats(samples, mark, lag * direction, period);
        int slack = Math.Max(2, period / 16);
        int lag = Enumerable.Range(period - slack, 2 * slack + 1).MaxBy(Match);
        float before = Match(lag - 1), at = Match(lag), after = Match(lag + 1);
        bool isPeak = at > before && at > after;
        return direction * (isPeak ? lag + 0.5 * (before - after) / (before - 2 * at + after) : period);
    }

    /// <summary>How like the wave around <paramref name="centre"/> is to itself <paramref name="lag"/> samples on.</summary>
    private static float Repeats(float[] samples, int centre, int lag, int width)
    {
        int first = Math.Max(0, -lag), last = samples.Length - width - Math.Max(0, lag);
        if (last < first)
            return 0;
        int start = Math.Clamp(centre - width / 2, first, last);
        return Waveform.Likeness(samples.AsSpan(start, width), samples.AsSpan(start + lag, width));
    }
}
