/*
 * Converts between WAV bytes and interleaved float samples. The constructor finds the "fmt " and
 * "data" chunks through FindChunk and refuses formats that Decode has no case for, so Decode runs
 * without checks of its own. Encode goes the other way and needs no instance.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine.Audio.Signal;

/// <summary>A WAV file of whole-number samples (8 to 32 bits) or 32-bit floats. Only its header is read until asked.</summary>
public sealed class Wav
{
    private const int Integer = 1, Float = 3, Extensible = 0xFFFE;

    /// <summary>
    /// A view into the caller's array, not a copy, so changing that array later changes what Decode
    /// returns.
    /// </summary>
    private readonly ReadOnlyMemory<byte> data;
    private readonly int format;
    private readonly int sampleBytes;

    /// <exception cref="InvalidDataException">It is no WAV file, or of a kind that cannot be read.</exception>
    public Wav(byte[] file)
    {
        var header = FindChunk(file, "fmt "u8).Span;
        if (header.Length < 16)
            throw new InvalidDataException("The WAV file's header is cut short.");
        format = ReadUInt16LittleEndian(header);
        // An extensible header holds the actual format code at byte 24; one too short for that
        // keeps 0xFFFE and is refused below.
        if (format == Extensible && header.Length >= 26)
            format = ReadUInt16LittleEndian(header[24..]);
        Channels = ReadUInt16LittleEndian(header[2..]);
        SampleRate = ReadInt32LittleEndian(header[4..]);
        sampleBytes = ReadUInt16LittleEndian(header[14..]) / 8;
        if ((format, sampleBytes) is not ((Integer, >= 1 and <= 4) or (Float, 4)) || Channels < 1 || SampleRate < 1)
            throw new InvalidDataException("The WAV file is compressed or damaged.");
        data = FindChunk(file, "data"u8);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    /// <summary>
    /// Rounds down, so a frame cut off at the end is dropped: 10 bytes of 16-bit stereo give 2
    /// frames.
    /// </summary>
    public int Frames => data.Length / sampleBytes / Channels;

    public static bool Recognises(ReadOnlySpan<byte> file) =>
        file.Length >= 12 && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);

    /// <summary>The sound as a 16-bit file.</summary>
    public static byte[] Encode(Pcm sound)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size leaves out its own 8-byte header: 4 bytes for "WAVE", 24 for the format chunk
        // and 8 for the data chunk's header make 36.
        writer.Write(36 + sound.Samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)Integer);
        writer.Write((short)sound.Channels);
        writer.Write(sound.SampleRate);
        writer.Write(sound.SampleRate * sound.Channels * 2);
        writer.Write((short)(sound.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(sound.Samples.Length * 2);
        // Full scale, 1, would become 32768, one more than a short holds, so it is clamped to
        // 32767.
        foreach (float sample in sound.Samples)
            writer.Write((short)Math.Clamp(MathF.Round(sample * 32768), short.MinValue, short.MaxValue));
        return file.ToArray();
    }

    public Pcm Decode()
    {
        var bytes = data.Span;
        var samples = new float[Frames * Channels];
        for (int i = 0, at = 0; i < samples.Length; i++, at += sampleBytes)
        {
            // Eight-bit samples are unsigned with silence at 128. Three-byte ones are shifted to
            // the top of an int so that their sign bit lands in its place: 00 00 80 gives -1.
            samples[i] = sampleBytes switch
            {
                1 => (bytes[at] - 128) / 128f,
                2 => (short)(bytes[at] | bytes[at + 1] << 8) / 32768f,
                3 => (bytes[at] << 8 | bytes[at + 1] << 16 | bytes[at + 2] << 24) / 2147483648f,
                _ => format == Float ? ReadSingleLittleEndian(bytes[at..]) : ReadInt32LittleEndian(bytes[at..]) / 2147483648f,
            };
        }
        return new Pcm(samples, Channels, SampleRate);
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> name)
    {
        // Chunks start after the 12-byte RIFF header; a file without one skips the loop and
        // throws.
        for (int at = 12; Recognises(file) && at + 8 <= file.Length;)
        {
            // A recorder that was interrupted leaves a size beyond the end of the file.
            int size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(name))
                return file.AsMemory(at + 8, size);
            // Chunks are padded to an even length, so one of 5 bytes moves on by 14.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException("This is not a whole WAV file.");
    }
}
