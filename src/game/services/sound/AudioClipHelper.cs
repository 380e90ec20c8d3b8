using System.Runtime.InteropServices;

namespace Game.Services.Sound;

public static class AudioClipHelper
{
    /// <summary>The clips back to back, in the format of the first. Null for none; a single clip is given as it is.</summary>
    public static AudioClip? Combine(IEnumerable<AudioClip?>? clips)
    {
        var parts = clips?.OfType<AudioClip>().ToList() ?? [];
        if (parts.Count < 2) return parts.FirstOrDefault();
        var first = parts[0];
        var frames = parts.Sum(part => part.Frames * part.Channels) / first.Channels;
        return AudioClip.Deferred("Combine", frames, first.Channels, first.SampleRate,
            () => [.. parts.SelectMany(part => part.Samples)]);
    }
}

/// <summary>A clip's samples as bytes: four to a float, in the machine's order.</summary>
public static class AudioClipExtension
{
    public static byte[] GetData(this AudioClip clip) => Bytes(clip).ToArray();

    /// <summary>Writes from the first sample on; what does not fit is left out.</summary>
    public static void SetData(this AudioClip clip, byte[] bytes) =>
        bytes.AsSpan(0, Math.Min(bytes.Length, Bytes(clip).Length)).CopyTo(Bytes(clip));

    private static Span<byte> Bytes(AudioClip clip) => MemoryMarshal.AsBytes(clip.Samples.AsSpan());
}
