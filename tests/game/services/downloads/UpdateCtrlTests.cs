/*
 * Checks the update panel, from comparing versions to its UpdateEnd message, and the staggered
 * downloads that a scene starts. Check builds the panel, counts UpdateEnd in ends and starts the
 * version check. Whatever the answer or the outcome, the panel has to end once, and the old pack
 * stays readable unless the new one has arrived in full.
 */
using Tests.Game.Services.Backend;

namespace Tests.Game.Services.Downloads;

public sealed class UpdateCtrlTests : Connected
{
    private int ends;

    [Theory]
    [InlineData("确定", true, 1_572_864)]
    [InlineData("确定", false, 5)]
    [InlineData("取消", true, 5)]
    public void OldContentStaysUntilItsReplacementHasArrived(string answer, bool isServed, int size)
    {
        peers.Publish("pack.bin", new byte[5], "Activity");
        // The five-byte pack is installed first, so the larger one published next is an update,
        // which the restarted app then finds.
        app.Finish(AddrMgr.Instance.PreDownload("Activity"));
        peers.Publish("pack.bin", new byte[1_572_864], "Activity");
        app.Restart();
        if (!isServed) Answer("/content/pack.bin", PeerReply.Failure(500));

        var (child, panel) = (new Child(app), Check());
        // 1,572,864 bytes are 1.5 × 1024 × 1024.
        child.WaitFor("资源大小：1.50M");
        child.Tap(answer);
        app.WaitUntil(() => ends > 0);
        // Another second gives a mistaken second UpdateEnd time to show up in the count.
        app.Wait(1);

        Assert.Equal((1, size), (ends, Resources.Files.ReadBytes("pack.bin")!.Length));
        Assert.Equal(!isServed, child.Sees("资源下载失败"));
        Assert.Equal(size > 5, panel.dlToast.textLabel.Text == "下载完成，正在加载……");
    }

    [Fact]
    public void WithNothingNewItEndsByItself()
    {
        var panel = Check();
        app.WaitUntil(() => ends > 0, timeout: 1);
        Assert.Equal(("已经是最新版本，正在加载……", 1), (panel.checkingLabel.Text, panel.progBar.Value));
    }

    [Fact]
    public void ASceneStartsItsDownloadsAMomentApart()
    {
        peers.Publish("pack.bin", new byte[5], "MapNode");
        World.Add(new Node().With(new PreDownloadOnStart { list = ["Config", "Activity", "MapNode"] }));
        app.Wait(0.18f);
        // At 0.18 s two of the three downloads have started. MapNode alone has a pack, so the
        // arrival of pack.bin proves that the third one started later.
        Assert.Equal(["Config", "Activity"], AddrMgr.Instance.dlStatusDict.Keys);
        app.WaitUntil(() => Resources.Files.Exists("pack.bin"), timeout: 1);
    }

    private UpdateCtrl Check()
    {
        World.Add(Stage("Test"));
        var panel = Resources.Template(UpdatePanel.Path).Instantiate(null).Need<UpdateCtrl>();
        // Subscribed before the check starts, so that an early end is counted too.
        MsgV2.Add(EventField.HOME, "UpdateEnd", () => ends++);
        app.Do(() => panel.StartRoutine(panel.StartCheckVersion()));
        return panel;
    }
}
