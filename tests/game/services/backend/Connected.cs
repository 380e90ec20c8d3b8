/*
 * Gives network tests a server, an app that points at it, and helpers to log in, pick out requests
 * and replace or delay replies. The server is made by a field initialiser, which runs before the
 * constructor reads its settings. Dispose closes the app, then the server, and then searches the
 * log.
 */
using System.Text;

namespace Tests.Game.Services.Backend;

/// <summary>A run pointed at its own stand-in server. At the end it checks that no token has reached the log.</summary>
public abstract class Connected : IDisposable
{
    protected const string Phone = "13800138000";

    protected readonly PeerServer peers = new();
    protected readonly Playground app;

    /// <summary>
    /// Verbose logging puts more into the log, which makes the token check in Dispose stricter.
    /// </summary>
    protected Connected() => app = new(new(peers.SettingValues.Append(new("log.verbose", "true"))));

    protected static UserInfo Account => UserMgr.Instance.GetUserInfo();
    protected static string? Toast => World.Find<Toast>()?.textLabel.Text;

    public void Dispose()
    {
        app.Dispose();
        peers.Dispose();
        // This comes last so that lines written while closing are searched too.
        Assert.DoesNotContain(peers.Backend.Tokens, app.Log.Mentions);
        GC.SuppressFinalize(this);
    }

    /// <summary>Logs in with the code that the stand-in sends.</summary>
    public static void LogIn(Playground app, PeerServer peers, string phone = Phone)
    {
        app.Do(() => API.Instance.Sms(phone));
        app.Step(3);
        app.Do(() => API.Instance.Login(phone, peers.Backend.CodeFor(phone)!));
        // The account may hold the number with +86 in front, so just its end is compared.
        app.WaitUntil(() => Account.phone.EndsWith(phone), what: "the login");
    }

    protected static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    protected List<PeerRequest> RequestsTo(string path) => [.. peers.Requests.Where(request => request.Path == path)];

    /// <summary>
    /// One function is held at a time, so a second call replaces the first. Null lets a request
    /// through to the normal reply.
    /// </summary>
    protected void Answer(string path, PeerReply reply) => peers.Interfere = request => request.Path == path ? reply : null;

    protected void StartAsVisitor()
    {
        // Reading the account is enough to create the visitor and start its login.
        app.Do(() => Account);
        app.WaitUntil(() => Account.token != "", what: "the visitor's token");
        app.Wait(0.5f);
    }

    protected HeldRequest HoldUp(string path) => new(peers, path);
}
