using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Services.Analytics;

/// <summary>Records what the child does and sends it in batches. Without a backend nothing is stored or sent.</summary>
public sealed partial class AnalyticsUtil : Singleton<AnalyticsUtil>
{
    /// <summary>The least number of queued events that starts a send.</summary>
    public const int analyticsLimit = 3;

    /// <summary>A queue this long is saved. No tick empties that of a child who has no token or has given no consent.</summary>
    public const int MostQueued = 100;

    private static readonly JsonSerializerOptions readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The lines of the events not yet saved or sent, oldest first.</summary>
    public readonly List<string> eventList = [];

    private bool isSending;

    private static bool IsRelease => API.Instance.env == Environment.RELEASE;

    /// <summary>The timer's tick.</summary>
    public void CronAnalyse()
    {
        if (!IsRelease || isSending || UserMgr.Instance.GetUserInfo().token == "" || API.Instance.IsAwaitingConsent) return;
        if (!API.Instance.CheckNetwork("", showToast: false) || API.Instance.Host is null) SaveEventListToLocal();
        else if (eventList.Count >= analyticsLimit) StartRoutine(Send());
    }

    public void SaveEventListToLocal()
    {
        if (eventList.Count > 0 && API.Instance.Host is not null) EventFile.OfCurrentUser.Append(eventList);
        eventList.Clear();
    }

    protected override void OnStart()
    {
        LaunchApp();
        var period = IsRelease ? 20 : 60;
        Repeat(period, period, CronAnalyse);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) ResumeApp();
        else
        {
            PauseApp();
            SaveEventListToLocal();
        }
    }

    protected override void OnQuit()
    {
        SceneEnd(Scenes.Current);
        QuitApp();
        SaveEventListToLocal();
    }

    private void AddEvent(string eventName, JsonObject? param = null, int duration = 0)
    {
        if (!IsRelease) return;
        var line = new JsonObject
        {
            ["id"] = UserMgr.Instance.GetUserInfo().userId,
            ["time"] = DateTimeUtil.GetTimeStamp(),
            ["day"] = DateTimeUtil.GetDayString(),
            ["clock"] = DateTimeUtil.GetHour(),
            ["duration"] = duration,
            ["event"] = eventName,
        };
        if (param is not null) line["param"] = param;
        eventList.Add(line.ToJsonString(readable));
        if (eventList.Count >= MostQueued) SaveEventListToLocal();
    }

    // The batch waits in the file until the backend has taken it. Lines saved in the meantime go behind it.
    private IEnumerator Send()
    {
        var file = EventFile.OfCurrentUser;
        List<string> sendingList = [.. eventList, .. file.Read()];
        file.Write(sendingList);
        eventList.Clear();
        isSending = true;
        try
        {
            yield return API.Instance.SendAnalyseRoutine(sendingList);
            if (API.Instance.sendAnalyseResult) file.DropFirst(sendingList.Count);
            yield return null;
        }
        finally
        {
            isSending = false;
        }
    }
}
