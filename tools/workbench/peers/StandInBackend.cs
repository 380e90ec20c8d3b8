/*
 * Answers the app's account and tracking requests from lists in memory. Answer finds the caller by
 * bearer token, picks a handler by method and path, and turns malformed input into status 400. A
 * login takes two steps: SendCode stores a code for the phone, then LogIn checks it and uses it
 * up. The public members go through Locked, because requests come in on server threads while
 * others read the state.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Workbench.Peers;

/// <summary>Accounts, SMS codes and usage events, kept in memory. A phone's first login adopts the visitor who asks.</summary>
public sealed class StandInBackend
{
    /// <summary>
    /// The lock can be entered again by the thread that holds it, so a CodeSent handler, which runs
    /// inside it, may call CodeFor directly.
    /// </summary>
    private readonly Lock turn = new();
    private readonly List<Account> accounts = [];
    private readonly Dictionary<string, string> codes = [];
    private readonly List<JsonNode> events = [];

    /// <summary>Raised with the phone number and the code, in place of a text message.</summary>
    public event Action<string, string>? CodeSent;

    public List<string> Tokens => Locked(() => accounts.ConvertAll(account => account.Token));
    /// <summary>
    /// Hands out a copy, which stays steady while later requests add events.
    /// </summary>
    public List<JsonNode> Events => Locked(events.ToList);

    /// <summary>The code that the phone was last sent and has not used.</summary>
    public string? CodeFor(string phone) => Locked(() => codes.GetValueOrDefault(phone));

    public PeerReply Answer(PeerRequest request) => Locked(() =>
    {
        // Null when the header is missing or matches no account. The switch turns that into 401
        // for the profile and tracking paths, and its later arms rely on that; logging in works
        // without a caller.
        var caller = accounts.Find(account => request.Authorization == "Bearer " + account.Token);
        try
        {
            return (request.Method, request.Path) switch
            {
                ("GET", "/auth/sms") => SendCode(Unscramble(request.Target.Split("?c=")[^1])),
                ("POST", "/auth/visitor") => AdmitVisitor(Member(request, "userId")),
                ("POST", "/auth/phone") =>
                    LogIn(caller, Member(request, "userId"), Member(request, "phone"), Member(request, "sms")),
                ("POST", "/user/profile" or "/track") when caller is null => PeerReply.Failure(401),
                ("POST", "/user/profile") => caller!.ToReply(),
                ("POST", "/track") => Track(JsonNode.Parse(request.Body) as JsonArray ?? throw new FormatException()),
                _ => PeerReply.Failure(404),
            };
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            return PeerReply.Failure(400);
        }
    });

    /// <summary>
    /// A missing member or a null body throws FormatException, broken JSON a JsonException, and a
    /// value that is not a string an InvalidOperationException. Answer catches these three and
    /// replies 400.
    /// </summary>
    private static string Member(PeerRequest request, string name) =>
        (string?)JsonNode.Parse(request.Body)?[name] ?? throw new FormatException();

    // The app puts one letter at each end of the Base64 text and one at position 4.
    private static string Unscramble(string text) => text.Length < 7
        ? throw new FormatException()
        : Encoding.UTF8.GetString(Convert.FromBase64String(text[1..4] + text[5..^1]));

    /// <summary>
    /// Refusals of this kind go out with HTTP status 200 and carry their code in the body, unlike
    /// PeerReply.Failure, which sets the status and leaves the body empty.
    /// </summary>
    private static PeerReply Error(int code, string message) =>
        PeerReply.Text(new JsonObject { ["errCode"] = code, ["errMsg"] = message, ["show"] = true }.ToJsonString());

    private T Locked<T>(Func<T> work)
    {
        lock (turn) return work();
    }

    private PeerReply SendCode(string phone)
    {
        if (phone.Length != 11 || !phone.All(char.IsAsciiDigit)) return Error(1001, "手机号不正确");
        // The upper bound is exclusive, so codes run from 1000 to 9999. A new code replaces the
        // phone's earlier one.
        codes[phone] = $"{RandomNumberGenerator.GetInt32(1000, 10000)}";
        CodeSent?.Invoke(phone, codes[phone]);
        return PeerReply.Text("{}");
    }

    /// <summary>
    /// Asking again with the same id returns the same account and token. Once that account has a
    /// phone, it is refused here and must log in.
    /// </summary>
    private PeerReply AdmitVisitor(string userId) =>
        (accounts.Find(account => account.Id == userId) ?? Open(userId)) is { Phone: "" } visitor
            ? visitor.ToReply()
            : Error(1003, "请用手机号登录");

    private PeerReply LogIn(Account? caller, string userId, string phone, string code)
    {
        // With no code stored the lookup gives null, which never equals the text sent. A wrong
        // guess leaves the stored code valid; a right one removes it.
        if (codes.GetValueOrDefault(phone) != code) return Error(1002, "验证码错误");
        codes.Remove(phone);
        var freeId = accounts.Exists(known => known.Id == userId) ? $"{Guid.NewGuid()}" : userId;
        // The phone's own account comes first, then a caller still without a phone, then a new
        // account. If visitor A logs in with a new phone, A's account gets it; if visitor B later
        // uses that phone, B receives A's account and token, and B's own stays a visitor. A new
        // account gets a fresh GUID if the id is taken, which keeps ids unique.
        var account = accounts.Find(known => known.Phone == "+86" + phone) ?? (caller is { Phone: "" } ? caller : Open(freeId));
        account.Phone = "+86" + phone;
        return account.ToReply();
    }

    private PeerReply Track(JsonArray batch)
    {
        // OfType drops null entries from the batch.
        events.AddRange(batch.OfType<JsonNode>());
        return PeerReply.Text("{}");
    }

    private Account Open(string id)
    {
        accounts.Add(new(id));
        return accounts[^1];
    }

    private sealed class Account(string id)
    {
        private readonly DateTimeOffset created = DateTimeOffset.Now;

        public string Id => id;
        public string Phone { get; set; } = "";
        /// <summary>
        /// Drawn once per account and not renewed at login, so earlier tokens stay valid.
        /// </summary>
        public string Token { get; } = RandomNumberGenerator.GetHexString(40);

        public PeerReply ToReply() => PeerReply.Text(new JsonObject
        {
            ["userId"] = Id,
            ["phone"] = Phone,
            ["token"] = Token,
            ["createTime"] = created.ToUnixTimeSeconds(),
            ["createDay"] = $"{created:yyyy-MM-dd}",
        }.ToJsonString());
    }
}
