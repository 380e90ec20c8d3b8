namespace Game.Services.Store;

/// <summary>The store of an installation without a bucket: one file for each key.</summary>
internal sealed class FolderStore(string folder) : IObjectStore
{
    private readonly Lock turn = new();

    public Task Put(string key, byte[] data) => Use(() =>
    {
        SafeFile.Write(FileOf(key), data);
        return true;
    });

    public Task<byte[]> Get(string key, Action<long, long> progress) => Use(() =>
    {
        if (!File.Exists(FileOf(key))) throw new StoreException(StoreException.NoSuchKey, $"there is no key {key}");
        var data = File.ReadAllBytes(FileOf(key));
        progress(data.Length, data.Length);
        return data;
    });

    public Task<List<string>> List(string prefix) => Use(() =>
        Directory.CreateDirectory(folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file.FullName).Replace('\\', '/'))
            .Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList());

    public void Dispose() { }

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
