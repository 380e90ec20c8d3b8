namespace Tests.Game.Services.Store;

/// <summary>
/// The stores that tests run on: a folder always, and the bucket "paperboat" of an s3rver when the environment variable
/// TEST_S3_ENDPOINT holds its address (.ci/run starts one).
/// </summary>
public static class TestStores
{
    public const string Folder = "folder", Bucket = "bucket";

    /// <summary>Both halves of the server's built-in credentials.</summary>
    public const string Secret = "S3RVER";

    private static readonly string? endpoint = System.Environment.GetEnvironmentVariable("TEST_S3_ENDPOINT");

    public static TheoryData<string> All => [.. Names];

    /// <summary>Each store, once with true and once with false.</summary>
    public static TheoryData<string, bool> AllTwice
    {
        get
        {
            var rows = new TheoryData<string, bool>();
            foreach (var store in Names)
            {
                rows.Add(store, true);
                rows.Add(store, false);
            }

            return rows;
        }
    }

    private static string[] Names => string.IsNullOrEmpty(endpoint) ? [Folder] : [Folder, Bucket];

    /// <summary>A bucket at which nothing answers.</summary>
    public static Dictionary<string, string> Down => BucketAt("http://127.0.0.1:1");

    public static Dictionary<string, string> SettingsOf(string store) => store == Folder ? [] : BucketAt(endpoint!);

    public static Dictionary<string, string> BucketAt(string address) => new()
    {
        ["store.endpoint"] = address,
        ["store.bucket"] = "paperboat",
        ["store.secretId"] = Secret,
        ["store.secretKey"] = Secret,
    };
}
