namespace Game.Services.Downloads;

public enum AddrDownloadStatus { CheckingSize, Downloading, DownloadFail, DownloadSuccess }

/// <summary>
/// Brings content onto the device before a screen needs it. The work runs on the service's own node, so a download
/// ends, and lets its panel hide, even when the screen that waited for it has gone.
/// </summary>
public sealed partial class AddrMgr : Singleton<AddrMgr>
{
    public const float aMega = 1048576f;

    private const string LaunchLabel = "launch_download";

    public readonly Dictionary<string, AddrDownloadStatus> dlStatusDict = [];

    /// <summary>The bytes that each key lacked when it was first measured; -1 when it could not be.</summary>
    public readonly Dictionary<string, long> dlSizeDict = [];

    public static void RegisterContent()
    {
        Catalog.RegisterLabels(LaunchLabel, "MapNode", "MapElement", "ReportCanvas", "Activity", "Config");
        Resources.Register(UpdatePanel.Path, UpdatePanel.Build);
    }

    /// <summary>Measures a key or label, once in a run. A measurement under way is waited for.</summary>
    public IEnumerator GetDownloadSize(string resKey)
    {
        if (dlStatusDict.TryAdd(resKey, AddrDownloadStatus.CheckingSize)) StartRoutine(Measure(resKey));
        while (!dlSizeDict.ContainsKey(resKey)) yield return null;
    }

    public IEnumerator LaunchDownload() => Download(LaunchLabel, "");

    /// <summary>
    /// Downloads behind a loading panel. A failure shows a pop-up, which leads to <paramref name="fbScene"/> if given.
    /// </summary>
    public IEnumerator Download(string resKey, string fbScene) => OnOwnNode(DownloadProcess(resKey, fbScene));

    /// <summary>Downloads with no panel and no pop-up.</summary>
    public IEnumerator PreDownload(string resKey) => OnOwnNode(PreDownloadProcess(resKey));

    private IEnumerator OnOwnNode(IEnumerator steps)
    {
        if (StartRoutine(steps) is { IsDone: false } routine) yield return routine;
    }

    private IEnumerator Measure(string resKey)
    {
        var size = Catalog.GetDownloadSize(resKey);
        yield return size;
        dlSizeDict[resKey] = size.Succeeded ? size.Result : -1;
        if (size.Succeeded) LogUtil.ToDev($"{resKey} dl size: {size.Result / aMega}M");
        else LogUtil.ErrToDev(resKey + " not found!");
    }

    private IEnumerator DownloadProcess(string resKey, string fbScene)
    {
        if (Is(resKey, AddrDownloadStatus.DownloadSuccess)) yield break;
        LogUtil.ToDev("Download: " + resKey);
        yield return GetDownloadSize(resKey);
        while (Is(resKey, AddrDownloadStatus.Downloading)) yield return null;
        if (Is(resKey, AddrDownloadStatus.DownloadSuccess)) yield break;

        if (Begin(resKey) is { } download)
        {
            yield return WaitBehindPanel(resKey, download);
            End(resKey, download);
        }

        if (Is(resKey, AddrDownloadStatus.DownloadFail)) HandleDlFail(fbScene);
    }

    private IEnumerator PreDownloadProcess(string resKey)
    {
        yield return GetDownloadSize(resKey);
        if (Begin(resKey) is not { } download) yield break;
        yield return download;
        if (!download.Succeeded) LogUtil.ToDev(resKey + " 预下载失败");
        End(resKey, download);
    }

    private bool Is(string resKey, AddrDownloadStatus status) => dlStatusDict.TryGetValue(resKey, out var now) && now == status;

    /// <summary>The download of a measured key; null, with the key's status settled, when none is needed or possible.</summary>
    private Operation? Begin(string resKey)
    {
        dlStatusDict[resKey] = dlSizeDict[resKey] switch
        {
            0 => AddrDownloadStatus.DownloadSuccess,
            > 0 when API.Instance.CheckNetwork("请检查设备网络情况！", showToast: true) => AddrDownloadStatus.Downloading,
            _ => AddrDownloadStatus.DownloadFail,
        };
        return Is(resKey, AddrDownloadStatus.Downloading) ? Catalog.Download(resKey) : null;
    }

    private void End(string resKey, Operation download)
    {
        if (download.Error is { } error) Log.Warning($"\"{resKey}\" could not be downloaded: {error.Message}");
        dlStatusDict[resKey] = download.Succeeded ? AddrDownloadStatus.DownloadSuccess : AddrDownloadStatus.DownloadFail;

        // Either panel may have been kept up for this download's sake.
        HideMiniLoading(resKey);
        HideFullLoading(resKey);
    }
}
