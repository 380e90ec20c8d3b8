using Engine.Audio.Signal;

namespace Engine.Audio;

/// <summary>
/// A sound in memory. Its length is always known at once; its samples may be made later, on a worker thread, the first
/// time that it has to be heard.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;
    private int preparing;

    /// <param name="samples">From -1 to 1, the channels interleaved. The clip keeps the array.</param>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, samples.Length / channels, channels, sampleRate, new Lazy<float[]>(samples))
    {
    }

    private AudioClip(string name, int frames, int channels, int sampleRate, Lazy<float[]> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, Frames, Channels, SampleRate) = (name, frames, channels, sampleRate);
        this.samples = samples;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in one channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The interleaved samples, to read or to write. Unless <see cref="IsReady"/>, this waits for them.</summary>
    public float[] Samples => samples.Value;

    /// <summary>
    /// A clip whose samples <paramref name="make"/> supplies, once and on any thread. They are cut or padded to the promised
    /// length; if it throws, the failure is logged and the clip is silent.
    /// </summary>
    public static AudioClip Deferred(string name, int frames, int channels, int sampleRate, Func<float[]> make) =>
        new(name, frames, channels, sampleRate, new Lazy<float[]>(() =>
        {
            float[] made = [];
            try
            {
                made = make();
            }
            catch (Exception failure)
            {
                Log.Warning($"The sound \"{name}\" could not be made: {failure.Message}");
            }
            Array.Resize(ref made, frames * channels);
            return made;
        }));

    /// <summary>A deferred clip from the bytes of a WAV or MP3 file.</summary>
    /// <exception cref="InvalidDataException">The file is neither.</exception>
    public static AudioClip Decode(string name, byte[] file)
    {
        if (Wav.Recognises(file))
        {
            var wav = new Wav(file);
            return Deferred(name, wav.Frames, wav.Channels, wav.SampleRate, () => wav.Decode().Samples);
        }
        var mp3 = new Mp3(file);
        return Deferred(name, mp3.Frames, mp3.Channels, mp3.SampleRate, () => mp3.Decode().Samples);
    }

    /// <summary>Starts making the samples in the background, so that the clip sounds the moment it is played.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref preparing, 1) == 0)
            Task.Run(() => samples.Value);
    }

    public override string ToString() => Name;
}
