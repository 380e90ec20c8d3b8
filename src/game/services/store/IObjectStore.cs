namespace Game.Services.Store;

/// <summary>Bytes under keys. Safe on several worker threads at once; every failure is a <see cref="StoreException"/>.</summary>
internal interface IObjectStore : IDisposable
{
    /// <summary>
    /// Stores the object and gives its new tag, or "" when the store named none. With <paramref name="expected"/> it is
    /// stored only over the object of that tag ("" for none yet), and otherwise refused with <see cref="StoreException.Changed"/>.
    /// </summary>
    Task<string> Put(string key, byte[] data, string? expected = null);

    /// <summary>Gets an object whole with its tag, telling <paramref name="progress"/> the bytes done and the bytes in all.</summary>
    Task<(byte[] Data, string Tag)> Get(string key, Action<long, long> progress);

    /// <summary>The tag of the object as it is now, or "" when there is none.</summary>
    Task<string> Tag(string key);

    Task<List<string>> List(string prefix);
}

/// <summary>
/// A failure of the store. Its message goes to the log, so it never quotes a reply, which may name the credentials.
/// </summary>
internal sealed class StoreException(int status, string message) : Exception(message)
{
    public const int NoAnswer = 400, NoSuchKey = 404, Changed = 412, Refused = 500;

    public int Status => status;
}
