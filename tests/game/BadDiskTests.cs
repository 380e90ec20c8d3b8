/*
 * Drives the whole app through its screens while files are damaged or the disk refuses to write,
 * and checks that no work is lost and that the parent is warned. The constructor starts a server
 * and the app, opens the copybook and writes one character, so each test begins with one piece of
 * saved work. `child` taps and looks, `copyist` writes, and `BeforeFileStep` makes the disk fail.
 * `OpenCopybook` repeats the way from the home screen and tells whether the lobby reported a
 * restored copy.
 */
using System.Text;
using Workbench.Scenarios.Copybook;
using Workbench.Scenarios.Home;
using Workbench.Scenarios.Lobby;
using Workbench.Scenarios.Report;

namespace Tests.Game;

/// <summary>The whole app on a data folder that has been played in, and on a disk that lets it down.</summary>
public sealed class BadDiskTests : IDisposable
{
    private const string Title = "回乡偶书", PoemId = "06_015_0014";

    private readonly PeerServer peers = new();
    private readonly Playground app;
    private readonly Child child;
    private readonly Copyist copyist;

    public BadDiskTests()
    {
        // Published before the app is built, which is given this server's settings.
        peers.PublishConfig(("env", "release"), ("app_version", "1.0.1"));
        child = new(app = new(peers.Settings));
        copyist = new(child);
        // Nothing is damaged yet, so the lobby must not speak of a copy.
        Assert.False(OpenCopybook());
        copyist.WriteOn(1);
    }

    /// <summary>
    /// Counts the characters recorded for the poem; 0 when it has no record yet.
    /// </summary>
    private static int Written => ProgMgr.Instance.GetRecords().FindPoem(PoemId)?.chars.Count ?? 0;

    public void Dispose()
    {
        // The app goes first, while its server is still there, and the server is released even if
        // that throws.
        using (peers) app.Dispose();
    }

    [Theory, InlineData("truncated"), InlineData("emptied"), InlineData("rubbish")]
    public void WithAnyOneFileDamagedTheAppStartsKeepsThatFileAndLosesNoWork(string damage)
    {
        app.Wait(API.SyncPeriod);
        app.Restart();
        // Makes the app write its preferences and analytics files too, so they take part in the
        // damage below.
        app.Do(() =>
        {
            PrefHandler.GetPref();
            PrefHandler.SavePref();
            AnalyticsUtil.Instance.SceneStart("Home");
        });
        app.Restart();
        var sound = Files().ToDictionary(file => file, File.ReadAllBytes);
        var names = sound.Keys.Select(Path.GetFileName);
        // Without this check a file that was no longer written would silently drop out of the
        // loop.
        Assert.Empty(((string[])["prog_list.json", "0.png", "pref.json", "user_list.json", "installed.json"]).Except(names));

        // Without the server nothing can be downloaded again.
        peers.Interfere = _ => PeerReply.Failure(503);
        foreach (var (file, bytes) in sound.Where(file => file.Value.Length > 0))
        {
            var damaged = damage switch
            {
                "truncated" => bytes[..(bytes.Length / 2 - 1)],
                "emptied" => [],
                _ => Encoding.Latin1.GetBytes("\xff\0{[rubbish"),
            };
            // The run must end before the files are exchanged, because quitting writes what is
            // still held and could overwrite the damage. Files are deleted but folders stay, so
            // the sound ones can be written back.
            app.Run.Dispose();
            Array.ForEach(Files(), File.Delete);
            foreach (var (path, content) in sound) File.WriteAllBytes(path, path == file ? damaged : content);
            app.Restart();
            var isTold = OpenCopybook();
            copyist.Select(0);
            app.Restart();

            Assert.True(Written == 1, $"The work is lost with {file}.");
            // The parent hears about a copy when the device's own progress list is damaged, not
            // for the store's list or other files.
            var isProgress = Path.GetFileName(file) == "prog_list.json" && !file.Contains("Store");
            Assert.True(isTold == isProgress, $"The parent is told wrongly about {file}.");
            // An empty file has no content to keep, and a file that is not read cannot be found
            // damaged.
            Assert.True(damaged is [] || IsNeverRead(file) || Files().Any(kept => File.ReadAllBytes(kept).SequenceEqual(damaged)
                && kept.Contains(".damaged")), $"{file} is not kept aside.");
        }
    }

    [Fact]
    public void OnAFullDiskAToastWarnsAndCharactersAndReportAreSavedOnceThereIsRoom()
    {
        app.BeforeFileStep = (_, _) => throw new IOException("No space left on device");
        // Written and handed in while every file step fails, so this work exists in memory alone
        // until the disk recovers.
        copyist.Write();
        child.Tap("写好了");
        child.WaitFor(SaveWarning.Text);
        app.Do(() => Router.Instance.LoadScene("Report", TransType.NONE, RouterType.FORWARD));
        child.WaitForReport();
        child.Tap("签名留念");
        child.Tap("保存图片");
        child.Tap("不签了");
        child.WaitFor("CaptureFrame");
        child.Wait(5);

        // The capture is kept on the device once there is room, and goes to the store at the next tick.
        app.BeforeFileStep = null;
        // The extra second makes sure that a retry falls within the wait.
        child.Wait(Saves.RetrySeconds + 1);
        Assert.Single(Directory.GetFiles(PathProvider.Prog.ReportCaptureFolder(), "*_*_*.png"));
        child.Wait(API.SyncPeriod);
        Assert.Single(child.StoredReports());
        // Once stored, the report's capture is cleared from the device.
        Assert.Empty(Directory.GetFiles(PathProvider.Prog.ReportCaptureFolder(), "*_*_*.png"));
        Assert.True(Texture.CanDecode(File.ReadAllBytes(PathProvider.Prog.GetImage(PoemId, 1))));
        app.Restart();
        // One character from the constructor and one from the full disk, both read back after a
        // restart.
        Assert.Equal(2, Written);
    }

    [Theory, InlineData("full"), InlineData("a file that cannot be replaced")]
    public void WhileTheDiskIsBehindAMarkStaysAndAParentIsWarnedAtHandInAtSigningAndWhenClosing(string fault)
    {
        app.BeforeFileStep = (step, _) =>
        {
            if (fault == "full") throw new IOException("No space left on device");
            // Here the new content can be written, but it cannot take the old file's place, so the
            // save counts as outstanding all the same.
            if (step == FileStep.Rename) throw new UnauthorizedAccessException("Access to the path is denied.");
        };
        copyist.WriteOn(1);
        child.WaitFor(SaveWarning.Text);
        // Long enough for the toast to go, so that the warnings awaited below are new ones.
        child.Wait(6);
        Assert.True(!child.Sees(SaveWarning.Text) && child.Sees(SaveWarning.Mark), "the mark outlasts the toast");
        copyist.WriteOn();

        child.Tap("交作业");
        child.WaitFor(SaveWarning.Text);
        child.Tap("下一步");
        child.Tap("看报告");
        child.WaitForReport();
        child.Wait(6);
        Assert.True(child.Sees(SaveWarning.Mark));
        child.Tap("签名留念");
        child.Tap("保存图片");
        child.Sign();
        child.Tap("签好了");
        child.WaitFor(SaveWarning.Text);
        child.WaitUntilGone("Mask");

        // The window's close button: the parent first waits, then quits all the same.
        var hasQuit = false;
        // False keeps the window open and puts the question to the parent; the callback comes
        // later, if quitting is chosen.
        Assert.False(app.Do(() => SaveWarning.MayClose(() => hasQuit = true)));
        child.Tap(SaveWarning.Wait);
        child.WaitUntilGone(SaveWarning.CloseTitle);
        Assert.False(app.Do(() => SaveWarning.MayClose(() => hasQuit = true)));
        child.Tap(SaveWarning.Quit);
        app.WaitUntil(() => hasQuit, what: "the app to be let go");

        app.BeforeFileStep = null;
        child.Wait(Saves.RetrySeconds + 1);
        Assert.False(child.Sees(SaveWarning.Mark));
        // With nothing outstanding, closing is allowed at once.
        Assert.True(app.Do(() => SaveWarning.MayClose(() => { })));
    }

    // Downloads that the next one replaces, and the store's pictures, which only another device asks for.
    private static bool IsNeverRead(string file) =>
        Path.GetFileName(file) == PathProvider.Prog.GetRemoteFileName() || (file.Contains("Store") && file.EndsWith(".png"));

    private string[] Files() => Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories);

    /// <summary>Whether the lobby told that the progress came from a copy.</summary>
    private bool OpenCopybook()
    {
        child.OpenHome();
        child.Wait(2);
        // Appears when the server refuses downloads, and has to be dismissed to get on.
        if (child.Sees("资源下载失败")) child.Tap("确定");
        child.Agree();
        child.Tap("开始学诗");
        app.WaitUntil(() => child.CanTap("去学诗") || child.CanTap("知道了"), what: "the lobby");
        // Read before the notice is tapped away, since its text goes with it.
        var isTold = child.Sees(ProgMgr.FromACopyText);
        if (child.CanTap("知道了")) child.Tap("知道了");
        child.OpenPoem(Title);
        child.ChooseTab("写字");
        copyist.WaitUntilFree();
        return isTold;
    }
}
