using System.Buffers;
using System.IO.Compression;
using System.Text;

namespace Engine.Assets;

/// <summary>Read-only files under several folders. A path that is missing, or would lead outside them, gives null.</summary>
public sealed class Package(IReadOnlyList<string> folders) : IDisposable
{
    private readonly Dictionary<string, ZipArchive?> archives = [];

    /// <summary>Looked in before the folders.</summary>
    internal DownloadFolder? Downloads { get; init; }

    public bool Exists(string path)
    {
        lock (archives) return Locate(path) is not null || Entry(path) is not null;
    }

    /// <summary>Where a file is on disk; null also for one inside an archive.</summary>
    public string? Locate(string path) => Places(path).Prepend(Downloads?.Locate(path)).FirstOrDefault(File.Exists);

    public byte[]? ReadBytes(string path)
    {
        if (Locate(path) is { } file) return File.ReadAllBytes(file);
        lock (archives)
        {
            if (Entry(path) is not { } entry) return null;
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>
    /// Hands a file's bytes to <paramref name="read"/> in a lent buffer, valid for that call only, so that reading a file
    /// again and again makes no garbage. Null when the file is missing. The pool keeps what it has lent, so this is for
    /// files of a megabyte or so, not for sounds.
    /// </summary>
    public T? Read<T>(string path, Func<ReadOnlySpan<byte>, T> read) where T : class
    {
        if (Locate(path) is { } file)
        {
            using var handle = File.OpenHandle(file);
            return Lend((int)RandomAccess.GetLength(handle), buffer => RandomAccess.Read(handle, buffer, 0), read);
        }
        lock (archives)
        {
            if (Entry(path) is not { } entry) return null;
            using var stream = entry.Open();
            return Lend((int)entry.Length, buffer => stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false), read);
        }
    }

    public string? ReadText(string path) =>
        ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>The paths of the files directly in a folder, in order.</summary>
    public List<string> List(string folder)
    {
        var names = Places(folder).Where(Directory.Exists).SelectMany(Directory.GetFiles).Select(file => Path.GetFileName(file));
        lock (archives) names = [.. names, .. Archive(folder)?.Entries.Select(entry => entry.FullName) ?? []];
        var downloaded = Downloads?.Paths.Where(path => path == $"{folder}/{Path.GetFileName(path)}") ?? [];
        names = names.Concat(downloaded.Select(path => Path.GetFileName(path)));
        return [.. names.Distinct().Order(StringComparer.Ordinal).Select(name => $"{folder}/{name}")];
    }

    public void Dispose()
    {
        lock (archives)
        {
            foreach (var archive in archives.Values) archive?.Dispose();
            archives.Clear();
        }
    }

    private static T Lend<T>(int length, Func<Span<byte>, int> fill, Func<ReadOnlySpan<byte>, T> read)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var span = buffer.AsSpan(0, length);
            return read(span[..fill(span)]);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private IEnumerable<string> Places(string path) =>
        path.Split('/').All(PlainName.IsValid) ? folders.Select(folder => Path.Combine(folder, path)) : [];

    private ZipArchiveEntry? Entry(string path) =>
        path.LastIndexOf('/') is > 0 and var slash ? Archive(path[..slash])?.GetEntry(path[(slash + 1)..]) : null;

    private ZipArchive? Archive(string folder)
    {
        if (!archives.TryGetValue(folder, out var archive))
            archives[folder] = archive = Locate(folder + ".zip") is { } file ? ZipFile.OpenRead(file) : null;
        return archive;
    }
}
