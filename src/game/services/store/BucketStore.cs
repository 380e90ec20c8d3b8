/*
 * Stores and fetches objects in an S3 bucket, with entity tags to tell one version of an object
 * from another. Each request runs through one wrapper, which sets a time limit and turns the
 * failures of the SDK and the network into StoreException with a status that callers can test. The
 * client is made by the first transfer that needs it and shared by the later ones.
 */
using System.Net;
using Amazon;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;

namespace Game.Services.Store;

/// <summary>A bucket of any S3-compatible service. Without an endpoint it is the region's own.</summary>
internal sealed class BucketStore(string bucket, string? endpoint, string region, string? secretId, string? secretKey)
    : IObjectStore
{
    private static readonly TimeSpan LongestTransfer = TimeSpan.FromMinutes(2);

    // Building the client takes a while, so the first transfer does it, on its worker thread.
    private readonly Lazy<AmazonS3Client> client = new(() => Connect(endpoint, region, secretId, secretKey));

    /// <summary>
    /// A conditional write sends its condition, and also compares the tag just before: some S3-compatible servers do not
    /// honour conditions on a write, and there that check alone keeps an upload from replacing a copy it has not seen.
    /// </summary>
    public async Task<string> Put(string key, byte[] data, string? expected = null)
    {
        // Null writes whatever is there, an empty string writes only a new key, and a tag writes
        // only over that version. The comparison covers the empty case too, since Tag gives "" for
        // a missing key.
        if (expected is not null && await Tag(key) != expected)
            throw new StoreException(StoreException.Changed, $"{key} has changed");
        var request = new PutObjectRequest
        {
            BucketName = bucket,
            Key = key,
            InputStream = new MemoryStream(data),
            UseChunkEncoding = false,
        };
        // If-None-Match with * asks the server to refuse when the key exists at all; an empty tag
        // could not say that in If-Match.
        if (expected is "") request.IfNoneMatch = "*";
        else if (expected is not null) request.IfMatch = expected;
        return await Use(async cancel => (await client.Value.PutObjectAsync(request, cancel)).ETag ?? "");
    }

    public Task<(byte[] Data, string Tag)> Get(string key, Action<long, long> progress) => Use(async cancel =>
    {
        using var reply = await client.Value.GetObjectAsync(bucket, key, cancel);
        var (data, piece) = (new MemoryStream(), new byte[1 << 18]);
        // Each read fills the whole 256 KiB piece unless the stream ends first, so progress is
        // told once a piece, and a count of zero ends the loop.
        while (await reply.ResponseStream.ReadAtLeastAsync(piece, piece.Length, false, cancel) is > 0 and var count)
        {
            data.Write(piece, 0, count);
            progress(data.Length, reply.ContentLength);
        }

        return (data.ToArray(), reply.ETag ?? "");
    });

    /// <summary>
    /// An empty result means that the key does not exist. An object that comes without a tag throws
    /// instead, as "" would make it look absent.
    /// </summary>
    public async Task<string> Tag(string key)
    {
        try
        {
            var tag = await Use(async cancel => (await client.Value.GetObjectMetadataAsync(bucket, key, cancel)).ETag);
            return tag is { Length: > 0 } ? tag : throw new StoreException(StoreException.NoAnswer, $"no tag came for {key}");
        }
        catch (StoreException missing) when (missing.Status == StoreException.NoSuchKey)
        {
            return "";
        }
    }

    public Task<List<string>> List(string prefix) => Use(async cancel =>
    {
        // The paginator asks for page after page, and one time limit covers them all.
        var pages = client.Value.Paginators.ListObjectsV2(new ListObjectsV2Request { BucketName = bucket, Prefix = prefix });
        return await pages.Responses.SelectMany(page => page.S3Objects ?? []).Select(found => found.Key).ToListAsync(cancel);
    });

    public void Dispose()
    {
        // Asking for Value here would build a client just to dispose of it, or throw when there
        // are no credentials.
        if (client.IsValueCreated) client.Value.Dispose();
    }

    private static AmazonS3Client Connect(string? endpoint, string region, string? secretId, string? secretKey)
    {
        // Lazy keeps an exception thrown by its factory, so later transfers on this store get the
        // same one without another try.
        if (secretId is null || secretKey is null) throw new StoreException(StoreException.NoAnswer, "no credentials are set");
        var config = new AmazonS3Config
        {
            MaxErrorRetry = 0,
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
            ResponseChecksumValidation = ResponseChecksumValidation.WHEN_REQUIRED,
        };
        // With an endpoint of its own, the region serves only to sign requests, and path style
        // puts the bucket in the path rather than in the host name.
        if (endpoint is null) config.RegionEndpoint = RegionEndpoint.GetBySystemName(region);
        else if (Uri.TryCreate(endpoint, UriKind.Absolute, out var address) && Web.IsAllowed(address))
            (config.ServiceURL, config.AuthenticationRegion, config.ForcePathStyle) = (endpoint, region, true);
        else throw new StoreException(StoreException.NoAnswer, "the endpoint is not an https address");
        return new(new BasicAWSCredentials(secretId, secretKey), config);
    }

    private static async Task<T> Use<T>(Func<CancellationToken, Task<T>> transfer)
    {
        // The limit is for one call of this method, so a conditional Put has one for its check and
        // another for its write.
        using var limit = new CancellationTokenSource(LongestTransfer);
        try
        {
            // It must be awaited here: returning the task would dispose of the limit at once and
            // let failures slip past the catches.
            return await transfer(limit.Token);
        }
        catch (AmazonServiceException refusal) when (refusal.StatusCode != 0)
        {
            // A missing bucket answers 404 too, but says nothing about the key.
            var status = refusal switch
            {
                { StatusCode: HttpStatusCode.NotFound, ErrorCode: not "NoSuchBucket" } => StoreException.NoSuchKey,
                { StatusCode: HttpStatusCode.PreconditionFailed or HttpStatusCode.Conflict } => StoreException.Changed,
                _ => StoreException.Refused,
            };
            // For example, 412 becomes Changed, 404 with NoSuchKey becomes NoSuchKey, and 403
            // becomes Refused.
            throw new StoreException(status, $"{(int)refusal.StatusCode} {refusal.ErrorCode}");
        }
        catch (Exception exception) when (exception is AmazonServiceException or AmazonClientException or HttpRequestException
            or IOException or OperationCanceledException or TimeoutException or ArgumentException)
        {
            // Service errors without an HTTP status end here too, along with timeouts and broken
            // connections.
            throw new StoreException(StoreException.NoAnswer, exception.Message);
        }
    }
}
