namespace Engine.Audio;

/// <summary>The run's mixer and its packaged clips.</summary>
public static class Sounds
{
    private static readonly string[] Extensions = [".wav", ".mp3"];
    private static readonly RunLocal<Mixer> mixer = new(() => new());
    private static readonly RunLocal<ClipCache> cache = new(() => new(megabytes: 12));

    /// <summary>A host takes this on the main thread and calls its <see cref="Mixer.Read"/> from the device's.</summary>
    public static Mixer Mixer => mixer.Value;

    public static bool Exists(string path) => Extensions.Any(extension => Resources.Files.Exists(path + extension));

    /// <summary>
    /// The packaged clip at a path without its extension, named after its file. Null when there is none, or (with a
    /// warning) when it cannot be read.
    /// </summary>
    public static AudioClip? Load(string path)
    {
        if (cache.Value.Find(path) is { } cached) return cached;
        var files = Extensions.Select(extension => Resources.Files.ReadBytes(path + extension));
        return Decode(path, Path.GetFileName(path), () => files.FirstOrDefault(file => file is not null)) is { } clip
            ? cache.Value.Add(path, clip)
            : null;
    }

    /// <summary>
    /// A WAV or MP3 file saved on the device, given its bytes; null, with a warning, when they cannot be read. Safe on
    /// any thread.
    /// </summary>
    public static AudioClip? LoadFile(string file, byte[] bytes) =>
        Decode(file, Path.GetFileNameWithoutExtension(file), () => bytes);

    private static AudioClip? Decode(string source, string name, Func<byte[]?> read)
    {
        try
        {
            return read() is { } bytes ? AudioClip.Decode(name, bytes) : null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound \"{source}\" cannot be read: {failure.Message}");
            return null;
        }
    }
}
