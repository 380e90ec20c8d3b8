namespace Game.Services.Downloads;

/// <summary>
/// Checks for a new configuration and new activities, and downloads them if the user agrees. However that goes, it ends in
/// "UpdateEnd". The same panel, without the check, is the loading panel of a large download.
/// </summary>
public sealed class UpdateCtrl : ISubSys
{
    public readonly string[] downloadList = ["Config", "Activity"];

    public Label checkingLabel = null!;
    public Toast dlToast = null!;
    public Slider progBar = null!;
    public Label tipsText = null!;

    /// <summary>In megabytes.</summary>
    public float downloadSize;

    /// <summary>How far a download of that many megabytes has come.</summary>
    public static string ProgressText(float megabytes, float share) => $"正在下载：{megabytes * share:0.00}M/{megabytes:0.00}M";

    public IEnumerator StartCheckVersion()
    {
        // As an overlay the panel would cover the pop-ups that the check opens.
        Node.Get<Canvas>()?.Camera = MainCanvas.Find()?.Camera;
        ShowPhase(isDownloading: false);
        var sweep = FillBar(2).Looped();
        yield return Catalog.Initialize();
        Log.Info("Init async finish");
        sweep.Kill();

        // What was downloaded before is kept: the catalogue replaces a file only once the new one has arrived whole.
        var size = Catalog.GetDownloadSize(downloadList);
        while (!size.IsDone)
        {
            progBar.Value = size.Progress;
            yield return null;
        }
        downloadSize = size.Result / AddrMgr.aMega;
        Log.Info($"{size.Result}");
        Log.Info($"下载长度: {downloadSize}M");
        yield return null;

        if (!size.Succeeded) Fail(size);
        else if (downloadSize > 0) Ask();
        else
        {
            checkingLabel.Text = "已经是最新版本，正在加载……";
            FillBar(0.2f).Then(End);
        }
    }

    public IEnumerator StartUpdate()
    {
        ShowPhase(isDownloading: true);
        var download = Catalog.Download(downloadList);
        while (!download.IsDone)
        {
            dlToast.SetText(ProgressText(downloadSize, download.Progress));
            progBar.Value = download.Progress;
            yield return null;
        }
        if (!download.Succeeded)
        {
            Fail(download);
            yield break;
        }
        progBar.Value = 1;
        Log.Info("下载完成");
        dlToast.SetText("下载完成，正在加载……");
        yield return Wait.Seconds(0.1f);
        End();
    }

    public void CancelUpdate() => End();

    public void End()
    {
        Log.Info("UpdateEnd");
        MsgV2.Broadcast(EventField.HOME, "UpdateEnd");
    }

    private void ShowPhase(bool isDownloading)
    {
        (checkingLabel.Node.Active, dlToast.Node.Active, tipsText.Node.Active) = (!isDownloading, isDownloading, false);
        progBar.Value = 0;
    }

    private Motion FillBar(float seconds) => Node.Animate(() => progBar.Value, value => progBar.Value = value, 1, seconds);

    private void Ask()
    {
        Log.Info("提示下载");
        var body = $"<align=center>发现新版本，资源大小：{downloadSize:0.00}M，请现在更新。</align><br>" +
            "<align=center><#8DFF7C>（建议连上Wi-Fi再下载）</color></align>";
        MsgCtrl.SetContentPop("", body, "确定", "取消", () => StartRoutine(StartUpdate()), End);
    }

    private void Fail(Operation request)
    {
        Log.Warning($"The update failed: {request.Error?.Message}");
        AddrMgr.HandleDlFail("");
        End();
    }
}
