using System.Text;

namespace Engine.Device;

/// <summary>A whole reply, or in <paramref name="Error"/> why there is none. An error status counts as no reply.</summary>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public bool Succeeded => Error is null;

    /// <summary>The server, or something on the way, took the request and said nothing in time.</summary>
    public bool IsUnanswered { get; init; }
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static WebReply Failure(string error) => new([], error);
}

/// <summary>HTTP requests. They travel over HTTPS; plain HTTP is allowed to this machine only.</summary>
public static class Web
{
    private const int LargestReply = 256 << 20;

    // A server that has taken the connection answers at once, or is dead: a child is not kept waiting for it. Once the
    // reply has begun, a slow network may pause longer between pieces.
    private static readonly TimeSpan LongestWaitForAnswer = TimeSpan.FromSeconds(5), LongestSilence = TimeSpan.FromSeconds(20);
    private static readonly HttpClient remote = NewClient(useProxy: true), local = NewClient(useProxy: false);

    public static bool IsAllowed(Uri? address) =>
        address is { IsAbsoluteUri: true } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });

    public static Task<WebReply> Get(string address) => Background.Start(() => Fetch(address));

    /// <summary>Sends the request from a worker thread, and disposes of it.</summary>
    public static Task<WebReply> Send(HttpRequestMessage request) => Background.Start(() => Exchange(request, null));

    /// <summary>
    /// A GET for code that is on a worker thread already. <paramref name="received"/> hears the size of each piece. A
    /// reply longer than <paramref name="size"/>, when that is known, is refused as soon as it is.
    /// </summary>
    internal static Task<WebReply> Fetch(string address, Action<int>? received = null, long? size = null) => Exchange(
        new(HttpMethod.Get, Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null), received, size ?? LargestReply);

    private static async Task<WebReply> Exchange(HttpRequestMessage request, Action<int>? received, long largest = LargestReply)
    {
        using var sent = request;
        if (!IsAllowed(request.RequestUri)) return WebReply.Failure("The address is not an https address.");
        using var silence = new CancellationTokenSource(LongestWaitForAnswer);
        try
        {
            var client = request.RequestUri!.IsLoopback ? local : remote;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            if (!response.IsSuccessStatusCode) return WebReply.Failure($"HTTP {(int)response.StatusCode}");
            if (response.Content.Headers.ContentLength > largest) return WebReply.Failure("The reply is too large.");
            silence.CancelAfter(LongestSilence);
            await using var stream = await response.Content.ReadAsStreamAsync(silence.Token);
            var (body, piece) = (new MemoryStream(), new byte[1 << 16]);
            while (await stream.ReadAsync(piece, silence.Token) is > 0 and var count)
            {
                if (body.Length + count > largest) return WebReply.Failure("The reply is too large.");
                body.Write(piece, 0, count);
                received?.Invoke(count);
                silence.CancelAfter(LongestSilence);
            }

            return new(body.ToArray());
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            return silence.IsCancellationRequested
                ? WebReply.Failure("The server does not answer.") with { IsUnanswered = true }
                : WebReply.Failure(exception.Message);
        }
    }

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    });
}
