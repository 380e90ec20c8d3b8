/*
 * Covers a running download with a loading panel and reports a failed one in a pop-up.
 * WaitBehindPanel chooses the panel from the key's measured size and waits, but hides nothing:
 * DownloadProcess then calls End, which records the key's final status before it asks both panels
 * to hide.
 */
namespace Game.Services.Downloads;

// The two loading panels. Each is made once, under the service's node, and hides only when nothing is downloading.
public sealed partial class AddrMgr
{
    /// <summary>
    /// In bytes, like dlSizeDict: 3 × 1048576 = 3145728. A download of exactly that size already
    /// gets the full panel.
    /// </summary>
    private const long FullPanelFrom = 3 * (long)aMega;

    private Node? loadingObj, fullLoadingObj;

    public void ShowMiniLoading(string actionKey) => Show(ref loadingObj, "Prefab/Loading");

    public void ShowFullLoading(string actionKey) => Show(ref fullLoadingObj, UpdatePanel.Path);

    public void HideMiniLoading(string actionKey) => HideIfIdle(loadingObj);

    public void HideFullLoading(string actionKey) => HideIfIdle(fullLoadingObj);

    /// <summary>The failure pop-up. Its one button leads to <paramref name="bfScene"/>, unless that is empty.</summary>
    public static void HandleDlFail(string bfScene)
    {
        MsgCtrl.SetSysPop("资源下载失败", "请检查网络，或稍后再试。", "确定", "", Leave, null);

        void Leave()
        {
            if (bfScene != "") Router.Instance.LoadScene(bfScene, TransType.GATE, RouterType.FORWARD, 0);
        }
    }

    private void Show(ref Node? panel, string template) =>
        (panel ??= Resources.Template(template).Instantiate(Node)).Active = true;

    private void HideIfIdle(Node? panel)
    {
        // Looks at the status of all keys, so a finished key must have left Downloading before
        // this is called, or its own entry would keep the panel up.
        if (!dlStatusDict.ContainsValue(AddrDownloadStatus.Downloading)) panel?.Active = false;
    }

    private IEnumerator WaitBehindPanel(string resKey, Operation download)
    {
        if (dlSizeDict[resKey] < FullPanelFrom)
        {
            ShowMiniLoading(resKey);
            yield return download;
            yield break;
        }

        ShowFullLoading(resKey);
        var updateCtrl = fullLoadingObj!.Need<UpdateCtrl>();
        while (!download.IsDone)
        {
            var text = UpdateCtrl.ProgressText(dlSizeDict[resKey] / aMega, download.Progress);
            // The loop runs once a frame, so only a changed text is logged; 4194304 bytes at half
            // progress read 2.00M/4.00M.
            if (text != updateCtrl.tipsText.Text) Log.Info(text);
            (updateCtrl.tipsText.Text, updateCtrl.progBar.Value) = (text, download.Progress);
            yield return null;
        }
    }
}
