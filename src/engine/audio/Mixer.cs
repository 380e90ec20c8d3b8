using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// Adds up everything that is playing. While a device calls <see cref="Read"/>, that moves the voices on. Otherwise
/// <see cref="Advance"/> does, without mixing anything, so a run without sound keeps the same pace and is repeatable.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>A device that has asked for nothing for this many seconds is taken to be gone.</summary>
    private const double DevicePatience = 0.5;

    internal readonly Lock Gate = new();

    private readonly List<MixerVoice> playing = [];
    private readonly List<Playhead> fading = [];
    private readonly Limiter limiter = new();
    private readonly Ducking ducking = new();
    private readonly Spectrum spectrum = new();
    private double sinceRead = double.PositiveInfinity;

    /// <summary>The level of the whole output, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Silences the output; the voices play on.</summary>
    public bool Muted { get; set; }

    /// <summary>
    /// The highest volume of music while a voice of <see cref="VoiceRole.Speech"/> plays, so that no line is said over
    /// full music whoever starts it. Music set quieter than this is left as it is.
    /// </summary>
    public float MusicUnderSpeech { get; set; } = 1;

    /// <summary>Frames over which the ducking of music stays the same: a hundredth of a second.</summary>
    private const int DuckingStretch = SampleRate / 100;

    private bool HasDevice => sinceRead < DevicePatience;

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples. For the device's thread.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            sinceRead = 0;
            // In short stretches, so that music gives way to a voice smoothly however much the device asks for at once.
            for (int start = 0; start < output.Length; start += DuckingStretch * Channels)
                MixStretch(output[start..Math.Min(output.Length, start + DuckingStretch * Channels)]);
            spectrum.Hear(output);
            limiter.Apply(output, Muted ? 0 : Volume);
        }
    }

    /// <summary>Called every frame with the unscaled time that has passed.</summary>
    public void Advance(double seconds)
    {
        lock (Gate)
        {
            sinceRead += seconds;
            if (HasDevice)
            {
                PrepareClips();
                return;
            }
            fading.Clear();
            foreach (var voice in playing)
                voice.Head.Skip(seconds);
            StopEnded();
        }
    }

    /// <summary>
    /// The amplitudes of the left channel in equal bands from 0 Hz to half the sample rate, through a Hamming window.
    /// The number of bands is a power of two, at most 1024. A clip that is not ready yet counts as silence.
    /// </summary>
    public void GetSpectrum(Span<float> bands)
    {
        lock (Gate)
        {
            if (!HasDevice)
                ListenAhead(bands.Length * 2);
            spectrum.Measure(bands);
        }
    }

    internal void Add(MixerVoice voice)
    {
        playing.Add(voice);
        if (HasDevice)
            PrepareClips();
    }

    internal void Remove(MixerVoice voice) => playing.Remove(voice);

    /// <summary>Lets a sound that is being cut off die away over a few milliseconds.</summary>
    internal void LetFade(Playhead head)
    {
        if (HasDevice && head.Gain > 0)
            fading.Add(head with { Volume = 0 });
    }

    private void MixStretch(Span<float> output)
    {
        ducking.Follow(playing.Exists(static voice => voice.Role == VoiceRole.Speech && voice.Head.IsSounding),
            (double)output.Length / Channels / SampleRate);
        foreach (var voice in playing)
            voice.Head.MixInto(output, voice.Role == VoiceRole.Music ? ducking.Apply(voice.Volume, MusicUnderSpeech) : voice.Volume);
        foreach (ref var tail in CollectionsMarshal.AsSpan(fading))
            tail.MixInto(output, 0);
        fading.RemoveAll(tail => tail.Gain <= 0 || tail.HasEnded);
        StopEnded();
    }

    private void ListenAhead(int frames)
    {
        PrepareClips();
        Span<float> ahead = stackalloc float[Math.Min(frames, Spectrum.LongestWindow) * Channels];
        foreach (var voice in playing)
            (voice.Head with { Gain = voice.Volume }).MixInto(ahead, voice.Volume);
        spectrum.Hear(ahead);
    }

    private void PrepareClips()
    {
        foreach (var voice in playing)
            voice.Clip!.Prepare();
    }

    private void StopEnded()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Head.HasEnded)
                playing[i].Stop();
        }
    }
}
