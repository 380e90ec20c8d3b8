namespace Game.Services.Store;

/// <summary>Bytes under keys. Safe on several worker threads at once; every failure is a <see cref="StoreException"/>.</summary>
internal interface IObjectStore : IDisposable
{
    Task Put(string key, byte[] data);

    /// <summary>Gets an object whole, telling <paramref name="progress"/> the bytes done and the bytes in all.</summary>
    Task<byte[]> Get(string key, Action<long, long> progress);

    Task<List<string>> List(string prefix);
}

/// <summary>
/// A failure of the store. Its message goes to the log, so it never quotes a reply, which may name the credentials.
/// </summary>
internal sealed class StoreException(int status, string message) : Exception(message)
{
    public const int NoAnswer = 400, NoSuchKey = 404, Refused = 500;

    public int Status => status;
}
