using NLayer;

namespace Engine.Audio.Signal;

/// <summary>An MP3 file. Its length comes from the frame headers; the sound is decoded only when asked for.</summary>
public sealed class Mp3
{
    private readonly byte[] file;

    /// <exception cref="InvalidDataException">It is no MP3 file.</exception>
    public Mp3(byte[] file)
    {
        this.file = file;
        using var mpeg = new MpegFile(new MemoryStream(file));
        Channels = mpeg.Channels;
        SampleRate = mpeg.SampleRate;
        Frames = (int)Math.Max(0, mpeg.Length / sizeof(float) / Channels);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }

    public Pcm Decode()
    {
        using var mpeg = new MpegFile(new MemoryStream(file));
        var samples = new float[Frames * Channels];
        int filled = 0;
        while (filled < samples.Length && mpeg.ReadSamples(samples, filled, samples.Length - filled) is > 0 and var count)
            filled += count;
        return new Pcm(samples, Channels, SampleRate);
    }
}
