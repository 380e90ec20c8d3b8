namespace Game.Frame.Routing;

public enum TransType { NONE, GATE, FADE }

public enum RouterType { BACK, FORWARD, RELOAD, HUB }

public enum RouterStatus { NONE, LOADING }

/// <summary>Performs every change of scene. One runs at a time; a request made meanwhile is dropped.</summary>
public sealed partial class Router : Singleton<Router>
{
    private const string MapScene = "Map", CopybookScene = "ExerciseWrite", PortraitScene = "Report";

    private readonly SceneHistory history = new();

    public RouterStatus status { get; private set; }
    public IReadOnlyList<string> sceneHistory => history.Names;
    public string previousSceneName => history.Previous;
    public bool isNewSceneInitFinished { get; private set; }

    /// <summary>Going back or reloading takes its scene from the history, where that has one, and not from the name.</summary>
    public void LoadScene(string sceneName, TransType transType, RouterType routerType, float delay = 0) =>
        StartRoutine(LoadSceneRoutine(sceneName, transType, routerType, delay));

    /// <summary>Must run on the router itself, which outlives the scene.</summary>
    public IEnumerator LoadSceneRoutine(string sceneName, TransType transType, RouterType routerType, float delay = 0)
    {
        if (status == RouterStatus.LOADING) yield break;
        var (left, target) = (Scenes.Current, history.Resolve(Scenes.Current, sceneName, routerType));
        if (!Scenes.Exists(target))
        {
            // Refused before the bus is emptied, so that the screen goes on working.
            Log.Error($"There is no scene \"{target}\".");
            Dispatcher.Enabled = true;
            yield break;
        }

        status = RouterStatus.LOADING;
        var isThrough = false;
        try
        {
            MsgV2.Cleanup();
            AnalyticsUtil.Instance.SceneEnd(left);
            if (delay > 0) yield return Wait.UnscaledSeconds(delay);
            if (routerType == RouterType.RELOAD) Reload(left, target);
            else yield return Change(left, target, transType, routerType);
            isThrough = true;
        }
        finally
        {
            status = RouterStatus.NONE;
            if (!isThrough) RemoveCover(trans);
        }

        if (left is MapScene or CopybookScene) RemindIfMuted();
        AnalyticsUtil.Instance.SceneStart(Scenes.Current);
    }

    public void OnNewSceneInitFinished() => isNewSceneInitFinished = true;

    protected override void OnStart()
    {
        MsgV2.Add(EventField.ROUTER, "InitFinished", OnNewSceneInitFinished);
        MsgV2.MarkFieldAsPermanent(EventField.ROUTER);
    }

    private void Reload(string left, string target)
    {
        history.Record(left, target, RouterType.RELOAD);
        Tweens.KillAll();
        try
        {
            Scenes.Load(target);
        }
        catch (Exception exception)
        {
            ReportFailure(target, exception);
        }
    }

    private IEnumerator Change(string left, string target, TransType transType, RouterType routerType)
    {
        if (transType == TransType.FADE) yield return TransFadeClose(0.4f);
        if (transType == TransType.GATE) yield return TransGateClose();
        Tweens.KillAll();

        var load = BeginLoad(target);
        yield return load;
        if (load.Succeeded) history.Record(left, target, routerType);
        else
        {
            // The scene left has lost its handlers and its tweens; only a new copy of it would work.
            ReportFailure(target, load.Error);
            yield return BeginLoad(left);
        }

        if (transType == TransType.FADE) yield return TransFadeOpen(0.2f);
        if (transType == TransType.GATE)
        {
            yield return Wait.Seconds(1);
            yield return TransGateOpen();
        }

        if (load.Succeeded && previousSceneName == MapScene) PoemMgr.Instance.ReleaseMap();
        Run.Current.Device.CollectMemory();
    }

    private static Operation BeginLoad(string sceneName)
    {
        Screen.Orientation = sceneName == PortraitScene ? Orientation.Portrait : Orientation.Automatic;
        return Scenes.LoadAsync(sceneName);
    }

    private static void ReportFailure(string sceneName, Exception? cause)
    {
        Log.Error($"The scene \"{sceneName}\" cannot be loaded.", cause);
        Dispatcher.Enabled = true;
    }

    private static void RemindIfMuted()
    {
        try
        {
            if (Run.Current.Device.IsMuted) MsgCtrl.SetToast("学习需要打开设备音量哦！", null, 4);
        }
        catch (Exception)
        {
            // A reminder that cannot be given is not worth failing the change for.
        }
    }
}
