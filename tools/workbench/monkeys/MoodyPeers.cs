using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Workbench.Scenarios.Home;

namespace Workbench.Monkeys;

/// <summary>
/// The backend, the content host and a bucket, each request answered well, late, with an error or with rubbish as the dice
/// fall. Lateness is counted in frames, through <see cref="Background.Lag"/>, which also makes requests come one at a time.
/// The bucket tags its objects and honours conditions on a write, as S3 does; another device writes to it now and then.
/// </summary>
public sealed class MoodyPeers : IDisposable
{
    private const string Bucket = "children";
    private const int LongestLag = 20 * Time.FramesPerSecond;

    private static readonly string[] Nonsense =
    [
        "", "null", "[]", "{}", "0", "\"text\"", "<html><body>Please log in to the hotel's network</body></html>",
        """{"errCode":"x","errMsg":7}""", """{"errCode":500,"errMsg":"<b><color=red>服务器忙","show":true}""",
        """{"userId":"../../elsewhere","token":"a\nb"}""", """{"userId":null,"files":[null],"list":[null],"info":null}""",
        """{"files":[{"path":"../x","size":-1,"sha256":""}]}""", new('[', 5000),
    ];

    private readonly Random dice;
    private readonly Shelf objects = new();
    private readonly Lock turn = new();

    // What the other device has written that the app has not yet been seen to hold.
    private readonly HashSet<(string Poem, int Index)> writtenElsewhere = [];
    private bool wasAsked;

    public MoodyPeers(int seed)
    {
        dice = new(seed);
        Server.Interfere = Answer;
        Server.PublishConfig(("env", "release"), ("app_version", "1.0.0"), ("and_require_pg", "true"));
        Server.Publish("notes.txt", [.. Enumerable.Repeat((byte)'a', 5000)], "launch_download");
    }

    public PeerServer Server { get; } = new();

    /// <summary>What the app lost of the other device's work, by writing over it without having read it; null if nothing.</summary>
    public string? Lost { get; private set; }

    /// <summary>The share of requests that go wrong, and the share that are late.</summary>
    public double Trouble { get; set; }

    public Settings Settings => new(Server.SettingValues.Concat(new Dictionary<string, string>
    {
        ["store.bucket"] = Bucket,
        ["store.endpoint"] = Server.Address,
        ["store.secretId"] = "id",
        ["store.secretKey"] = "key",
    }));

    /// <summary>For the work that has just ended. Even what asked no server, such as an encoding, lags a little.</summary>
    public int TakeLag()
    {
        var longest = !wasAsked ? 10 : dice.NextDouble() < Trouble ? LongestLag : 20;
        wasAsked = false;
        return dice.Next(longest);
    }

    /// <summary>Adds a written character to the user's copy in the bucket, as a second device would when it syncs.</summary>
    public void WriteElsewhere(string userId, PoemDataSet poem, byte[] picture)
    {
        using var _ = turn.EnterScope();
        var key = $"/{Bucket}/{userId}/prog_list.json";
        if (objects.Get(key) is not { } json) return;
        var records = RecordJson.Read(json, ProgressJson.Default.ProgRecords);
        if (records.FindPoem(poem.poemId) is null)
            records.list.Add(new() { info = new(poem.poemId), title = poem.title.wordString });
        var (record, index) = (records.FindPoem(poem.poemId)!, dice.Next(poem.GetTotalWordCount()));
        record.chars.RemoveAll(written => written.index == index);
        record.chars.Add(new($"{poem.GetAllWordsStr()[index]}") { index = index, score = 3, bestScore = 3, scores = [3] });
        record.info.RefreshTime();
        records.info.RefreshTime();
        objects.Put($"/{Bucket}/{userId}/{poem.poemId}/{index}.png", picture);
        objects.Put(key, RecordJson.WriteBytes(records, ProgressJson.Default.ProgRecords));
        writtenElsewhere.Add((poem.poemId, index));
    }

    public void Dispose()
    {
        using (objects) Server.Dispose();
    }

    private PeerReply Answer(PeerRequest request)
    {
        wasAsked = true;
        Server.Requests.Clear();
        if (dice.NextDouble() >= Trouble) return AnswerWell(request);
        switch (dice.Next(4))
        {
            case 0:
                return PeerReply.Failure(dice.Pick([400, 401, 403, 429, 500, 503]));
            case 1:
                // Cut short, the reply no longer carries the whole object's tag.
                var whole = AnswerWell(request);
                return whole with { Body = whole.Body[..(whole.Body.Length / 2)], Tag = null };
            case 2:
                var noise = new byte[dice.Next(1, 2000)];
                dice.NextBytes(noise);
                return new(noise, dice.Pick([200, 200, 500]));
            default:
                return PeerReply.Text(dice.Pick(Nonsense), dice.Pick([200, 200, 500]));
        }
    }

    private PeerReply AnswerWell(PeerRequest request)
    {
        if (!request.Path.StartsWith($"/{Bucket}/")) return Server.Answer(request);
        using var _ = turn.EnterScope();
        var stored = objects.Get(request.Path);
        var tag = stored is null ? "" : TagOf(stored);
        if (request.Method == "PUT")
        {
            if (!Holds(request, tag)) return new(Encoding.UTF8.GetBytes("<Error><Code>PreconditionFailed</Code></Error>"), 412);
            if (request.Path.EndsWith("/prog_list.json")) Check(request);
            objects.Put(request.Path, request.Bytes);
            return new([]) { Tag = TagOf(request.Bytes) };
        }

        if (stored is null) return new(request.Method == "HEAD" ? [] : Encoding.UTF8.GetBytes("<Error><Code>NoSuchKey</Code></Error>"), 404);
        return new(request.Method == "HEAD" ? [] : stored) { Tag = tag };
    }

    private static string TagOf(byte[] data) => $"\"{Convert.ToHexStringLower(SHA256.HashData(data))[..32]}\"";

    private static bool Holds(PeerRequest request, string tag) =>
        request.Conditions.TryGetValue("If-Match", out var match) ? tag != "" && match == tag
        : !request.Conditions.TryGetValue("If-None-Match", out var none) || (none == "*" && tag == "");

    // A write that names the tag it replaces has merged what the other device wrote; one that names none may not have.
    // It is read without the app's records, which need a run, and this is a thread of the server's.
    private void Check(PeerRequest request)
    {
        if (request.Conditions.Count == 0 && Characters(request.Body) is { } held
            && writtenElsewhere.FirstOrDefault(written => !held.Contains(written)) is ({ } poem, var index))
            Lost ??= $"An upload replaced character {index} of {poem}, written on another device, without having read it.";
        writtenElsewhere.Clear();
    }

    private static HashSet<(string Poem, int Index)>? Characters(string json)
    {
        try
        {
            return JsonNode.Parse(json)?["list"]?.AsArray().SelectMany(poem => (poem?["chars"]?.AsArray() ?? []).Select(written =>
                ((string?)poem?["info"]?["id"] ?? "", (int?)written?["index"] ?? -1))).ToHashSet();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
