using System.Collections.Concurrent;
using System.IO.Compression;

namespace Media;

/// <summary>Takes the files of one step into the media folder. May be used from several threads.</summary>
internal sealed class StepOutput(string repository, string mediaFolder, string workFolder)
{
    private readonly ConcurrentBag<string> written = [];

    public string Repository => repository;

    public IEnumerable<string> Written => written;

    /// <summary>Puts a file at <paramref name="path"/> inside the media folder, whole or not at all.</summary>
    public void Write(string path, byte[] bytes)
    {
        string target = Path.Combine(mediaFolder, path);
        string temporary = Path.Combine(workFolder, Path.GetRandomFileName());
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, target, overwrite: true);
        written.Add(path);
    }

    public void WriteZip(string path, IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }
        Write(path, buffer.ToArray());
    }
}
