using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Workbench.Peers;

/// <summary>A request as it arrived. <paramref name="Target"/> is its path and query.</summary>
public sealed record PeerRequest(string Method, string Target, string Body, string? Authorization, string? ContentType)
{
    public byte[] Bytes { get; init; } = [];

    private static readonly Dictionary<string, string> None = [];

    /// <summary>The headers that a stand-in store looks at: "If-Match" and "If-None-Match".</summary>
    public IReadOnlyDictionary<string, string> Conditions { get; init; } = None;

    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);
}

public sealed record PeerReply(byte[] Body, int Status = 200)
{
    /// <summary>The reply's "ETag", when it has one.</summary>
    public string? Tag { get; init; }

    public static PeerReply Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);

    public static PeerReply Failure(int status) => new([], status);
}

/// <summary>A stand-in for the backend, the file host ("/files") and the content host ("/content"), on loopback.</summary>
public sealed class PeerServer : IDisposable
{
    private readonly WebApplication host;
    private readonly ConcurrentDictionary<string, byte[]> files = [];
    private readonly ConcurrentDictionary<string, ManifestFile> offered = [];

    /// <param name="port">0 for any free one.</param>
    public PeerServer(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, port));
        host = builder.Build();
        host.Run(Serve);
        Task.Run(() => host.StartAsync()).GetAwaiter().GetResult();
        Address = host.Urls.Single();
    }

    public string Address { get; }
    public StandInBackend Backend { get; } = new();
    public ConcurrentQueue<PeerRequest> Requests { get; } = [];

    /// <summary>
    /// Sees each request first, on a server thread. It may answer in the server's place, or hold the request up.
    /// </summary>
    public Func<PeerRequest, PeerReply?>? Interfere { get; set; }

    /// <summary>The settings that point the app at this server.</summary>
    public Dictionary<string, string> SettingValues => new()
    {
        ["backend.releaseHost"] = Address,
        ["backend.devHost"] = Address,
        ["files.host"] = Address + "/files",
        ["content.host"] = Address + "/content",
    };

    public Settings Settings => new(SettingValues);

    /// <summary>Puts a file on the file host, at a path such as "strokedata/data/一.json".</summary>
    public void HostFile(string path, byte[] bytes) => files["/files/" + path] = bytes;

    /// <summary>Offers a file in the content catalogue.</summary>
    public void Publish(string path, byte[] bytes, params string[] neededBy)
    {
        files["/content/" + path] = bytes;
        offered[path] = ManifestFile.Describe(path, bytes, neededBy);
    }

    /// <summary>Serves until the process is told to stop.</summary>
    public void WaitForShutdown() => host.Lifetime.ApplicationStopping.WaitHandle.WaitOne();

    public void Dispose() => Task.Run(() => host.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private async Task Serve(HttpContext context)
    {
        var http = context.Request;
        using var body = new MemoryStream();
        await http.Body.CopyToAsync(body);
        var (target, bytes) = (http.Path + http.QueryString, body.ToArray());
        var request = new PeerRequest(
            http.Method, target, Encoding.UTF8.GetString(bytes), http.Headers.Authorization, http.ContentType)
        {
            Bytes = bytes,
        };
        var conditions = new[] { "If-Match", "If-None-Match" }.Where(http.Headers.ContainsKey)
            .ToDictionary(name => name, name => $"{http.Headers[name]}");
        if (conditions.Count > 0) request = request with { Conditions = conditions };
        Requests.Enqueue(request);
        var reply = Interfere?.Invoke(request) ?? Answer(request);
        (context.Response.StatusCode, context.Response.ContentLength) = (reply.Status, reply.Body.Length);
        if (reply.Tag is { } tag) context.Response.Headers.ETag = tag;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    /// <summary>What the server says when nothing interferes.</summary>
    public PeerReply Answer(PeerRequest request) =>
        request.Path == "/content/" + Manifest.FileName
            ? PeerReply.Text(new Manifest([.. offered.Values.OrderBy(file => file.Path)]).ToJson())
        : files.TryGetValue(request.Path, out var file) ? new(file)
        : Backend.Answer(request);
}
