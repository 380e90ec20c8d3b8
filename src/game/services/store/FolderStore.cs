/*
 * Keeps objects as files under one folder, behind the same interface as the bucket. Each operation
 * hands its work to Use, which runs it at once on the calling thread, one at a time under the
 * lock, and turns disk errors into a StoreException. FileOf maps a key to its path, and Digest
 * gives the tag that Put, Get and Tag report.
 */
using System.Security.Cryptography;

namespace Game.Services.Store;

/// <summary>
/// The store of an installation without a bucket: one file for each key. A tag is a digest of the content, so a write
/// that is conditional reads the file again just before it replaces it.
/// </summary>
internal sealed class FolderStore(string folder) : IObjectStore
{
    private readonly Lock turn = new();

    public Task<string> Put(string key, byte[] data, string? expected = null) => Use(() =>
    {
        // Null skips the check, and "" matches only a missing file, since a digest has 64
        // characters. Comparison and write share one turn of the lock, so no other Put of this
        // instance comes between them.
        if (expected is not null && TagOf(key) != expected)
            throw new StoreException(StoreException.Changed, $"{key} has changed");
        SafeFile.Write(FileOf(key), data);
        return Digest(data);
    });

    public Task<(byte[] Data, string Tag)> Get(string key, Action<long, long> progress) => Use(() =>
    {
        if (!File.Exists(FileOf(key))) throw new StoreException(StoreException.NoSuchKey, $"there is no key {key}");
        var data = File.ReadAllBytes(FileOf(key));
        progress(data.Length, data.Length);
        return (data, Digest(data));
    });

    public Task<string> Tag(string key) => Use(() => TagOf(key));

    /// <summary>
    /// Creating the folder first lets a store never written to give an empty list. The prefix is
    /// plain text: "a/b" finds both "a/b/1" and "a/bc".
    /// </summary>
    public Task<List<string>> List(string prefix) => Use(() =>
        Directory.CreateDirectory(folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file.FullName).Replace('\\', '/'))
            .Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList());

    public void Dispose() { }

    private static string Digest(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data));

    private string TagOf(string key) => File.Exists(FileOf(key)) ? Digest(File.ReadAllBytes(FileOf(key))) : "";

    private string FileOf(string key) => key.Split('/').All(PlainName.IsValid)
        ? Path.Combine(folder, key)
        : throw new StoreException(StoreException.NoAnswer, $"{key} is not a valid key");

    private Task<T> Use<T>(Func<T> work)
    {
        try
        {
            lock (turn) return Task.FromResult(work());
        }
        catch (Exception exception) when (exception.IsDiskError())
        {
            throw new StoreException(StoreException.NoAnswer, exception.Message);
        }
    }
}
