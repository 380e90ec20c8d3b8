using System.Text;
using System.Text.Json.Nodes;

namespace Game.Services.Backend;

// How requests are made and replies judged. Neither a token nor a reply is ever logged.
public sealed partial class API
{
    public const string NetworkTrouble = "网络开小差了哦，请检查网络设置！";

    /// <summary>Said when no backend is set, the usual case, so that nobody goes to look at a network that is fine.</summary>
    public const string NoServer = "这台电脑没有连接服务器，不用登录也能玩哦！";

    /// <summary>Whether the last <see cref="SendAnalyseRoutine"/> was accepted.</summary>
    public bool sendAnalyseResult;

    private static UserInfo Account => UserMgr.Instance.GetUserInfo();

    /// <summary>Whether the device has a network. An empty <paramref name="errorMsg"/> stands for the usual one.</summary>
    public bool CheckNetwork(string errorMsg, bool showToast)
    {
        if (Run.Current.Device.IsOnline) return true;
        if (showToast) Tell(errorMsg == "" ? NetworkTrouble : errorMsg);
        return false;
    }

    /// <summary>Uploads usage events, each the text of one JSON object.</summary>
    public IEnumerator SendAnalyseRoutine(List<string> dataList)
    {
        sendAnalyseResult = false;
        var reply = Send("/track", HttpMethod.Post, $"[{string.Join(',', dataList)}]");
        yield return reply;
        sendAnalyseResult = !HandleErr(reply.Result);
    }

    private static void Tell(string text, Node? target = null) => MsgCtrl.SetToast(text, target, 3);

    /// <summary>The title in sight that is drawn last, so that a pop-up's title wins over the one of the screen under it.</summary>
    private static Node? TopTitle() => World.Root.Subtree().LastOrDefault(node => node.Name == "Title" && node.ActiveInWorld);

    private static JsonObject CreateJsonData()
    {
        var jsonData = new JsonObject { ["userId"] = Account.userId };
        if (Account.phone != "") jsonData["phone"] = Account.phone;
        return jsonData;
    }

    /// <summary>True when the reply must not be used. An error body is shown to the user if it asks to be.</summary>
    private static bool HandleErr(WebReply reply)
    {
        if (!reply.Succeeded)
        {
            Log.Warning($"Backend request failed: {reply.Error}");
            return true;
        }

        if (ErrResp.In(reply.Text) is not { } error) return false;
        Log.Warning($"Backend error: {error.errMsg}");
        if (error.show) Tell(error.errMsg);
        return true;
    }

    private bool CanReachBackend(bool showToast)
    {
        if (Host is not null) return CheckNetwork("", showToast);
        if (showToast) Tell(NoServer);
        return false;
    }

    private Task<WebReply> Send(string path, HttpMethod method, string body = "") =>
        Host is not null && Uri.TryCreate(Host + path, UriKind.Absolute, out var address)
            ? Web.Send(CreateReq(address, method, body))
            : Task.FromResult(new WebReply([], "no backend address is set"));

    private static HttpRequestMessage CreateReq(Uri address, HttpMethod method, string body)
    {
        var request = new HttpRequestMessage(method, address) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", "application/json;charset=utf-8");
        if (Account.token != "") request.Headers.Authorization = new("Bearer", Account.token);
        return request;
    }
}
