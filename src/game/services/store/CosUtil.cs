namespace Game.Services.Store;

/// <summary>
/// The object store that holds a copy of each user's work: the bucket of the settings, or else a folder on this device.
/// Every transfer is tried once, on a worker thread; a failure is logged and told by the result.
/// </summary>
public sealed class CosUtil : Component
{
    private static readonly RunLocal<(string? SecretId, string? SecretKey)> credentials =
        new(() => (Run.Current.Settings["store.secretId"], Run.Current.Settings["store.secretKey"]));

    private IObjectStore? storageClient;

    public static bool HasBucket => Run.Current.Settings["store.bucket"] is not null;

    /// <summary>The file that holds the object of that key, on an installation without a bucket; otherwise null.</summary>
    public static string? LocalCopyOf(string key) => HasBucket ? null : Path.Combine(StoreFolder, key);

    private static string StoreFolder => Path.Combine(Run.Current.DataFolder, "Store");

    /// <summary>Replaces the credentials of the settings. A client already built keeps its own.</summary>
    public static void Init(string id, string key) => credentials.Value = (id, key);

    /// <summary>Uploads the file as it is at this moment.</summary>
    public async Task<bool> Upload(string path, string filePath)
    {
        byte[] data = [];
        return UseFile(() => data = File.ReadAllBytes(filePath)) && await Upload(path, data);
    }

    public async Task<bool> Upload(string path, byte[] data) => (await Replace(path, data, expected: null)).Status < 300;

    /// <summary>
    /// Uploads only over the object whose tag is <paramref name="expected"/> ("" for none yet; null for any). Gives the
    /// status, 412 when the object has changed, and the new tag, "" when the store named none.
    /// </summary>
    public async Task<(int Status, string Tag)> Replace(string path, byte[] data, string? expected)
    {
        var (status, tag) = await Transfer(path, async store =>
        {
            var tag = await store.Put(path, data, expected);
            Log.Info($"upload info: {path}, {data.Length} bytes");
            return tag;
        });
        return (status, tag ?? "");
    }

    /// <summary>Like <see cref="Fetch"/>, into a file. The file is replaced only by a whole object.</summary>
    public async Task<int> Download(string path, string localDir, string localFileName)
    {
        var (status, data) = await Fetch(path);
        if (data is null) return status;

        // On a worker thread too, as the disk may take longer than a frame to say that the file is whole.
        var file = Path.Combine(localDir, localFileName);
        return await Background.Start(() => UseFile(() => SafeFile.Write(file, data))) ? status : StoreException.NoAnswer;
    }

    /// <summary>200 with the object; 404 when there is no such key, 500 for any other refusal, 400 when no answer came.</summary>
    public async Task<(int Status, byte[]? Data)> Fetch(string path)
    {
        var (status, data, _) = await Read(path);
        return (status, data);
    }

    /// <summary><see cref="Fetch"/> with the object's tag.</summary>
    public async Task<(int Status, byte[]? Data, string Tag)> Read(string path)
    {
        Log.Info($"start download: {path}");
        var (status, got) = await Transfer(path, async store =>
        {
            var got = await store.Get(path, (done, total) => Log.Info($"progress = {done * 100.0 / Math.Max(1, total):##.##}%"));
            Log.Info($"download info: {path}, {got.Data.Length} bytes");
            return got;
        });
        return (status, got.Data, got.Tag ?? "");
    }

    /// <summary>The tag of the object as it is now: "" when there is none, null when the store did not answer.</summary>
    public async Task<string?> TagOf(string path)
    {
        var (status, tag) = await Transfer(path, store => store.Tag(path));
        return status < 300 ? tag : null;
    }

    /// <summary>Logs the keys that begin with <paramref name="remotePath"/>. Gives the empty text, or "fail".</summary>
    public async Task<string> CheckExist(string remotePath)
    {
        Log.Info("start check process");
        var (_, keys) = await Transfer(remotePath, store => store.List(remotePath));
        if (keys is null) return "fail";
        Log.Info($"check result: {keys.Count} objects");
        Log.Info($"check info: prefix {remotePath}");
        foreach (var key in keys) Log.Info($"obj info: {key}");
        return "";
    }

    protected override void OnDestroy() => storageClient?.Dispose();

    private static bool UseFile(Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (Exception exception) when (exception.IsDiskError())
        {
            Log.Warning($"Store client failure: {exception.Message}");
            return false;
        }
    }

    private IObjectStore GetCosServer()
    {
        var (settings, (secretId, secretKey)) = (Run.Current.Settings, credentials.Value);
        return storageClient ??= settings["store.bucket"] is { } bucket
            ? new BucketStore(bucket, settings["store.endpoint"], settings["store.region"] ?? "us-east-1", secretId, secretKey)
            : new FolderStore(StoreFolder);
    }

    private async Task<(int Status, T? Result)> Transfer<T>(string key, Func<IObjectStore, Task<T>> work)
    {
        var store = GetCosServer();
        try
        {
            return (200, await Background.Start(() => work(store)));
        }
        catch (StoreException failure) when (failure.Status == StoreException.NoSuchKey)
        {
            // What has never been copied is not there yet, as on every first start: that is no failure.
            Log.Info($"Nothing in the store yet under {key}");
            return (failure.Status, default);
        }
        catch (StoreException failure)
        {
            Log.Warning($"Store {(failure.Status == StoreException.NoAnswer ? "client" : "server")} failure: {failure.Message}");
            return (failure.Status, default);
        }
    }
}
