using System.Text;
using System.Text.Json.Nodes;
using Tests.Game.Services.Backend;

namespace Tests.Game.Services.Analytics;

public sealed class AnalyticsTests : Connected
{
    /// <summary>
    /// Slightly over twenty seconds, so that one wait takes in one periodic run of the recorder.
    /// </summary>
    private const float Tick = 20.1f;

    public AnalyticsTests()
    {
        app.Do(() => Recorder);
        StartAsVisitor();
    }

    private static AnalyticsUtil Recorder => AnalyticsUtil.Instance;
    /// <summary>
    /// Parsing the stored line again makes the checks see what would be sent, not the arguments
    /// that were passed in.
    /// </summary>
    private static JsonNode Last => JsonNode.Parse(Recorder.eventList[^1])!;
    private static string[] Saved =>
        Encoding.UTF8.GetString(Saves.Read(PathProvider.Analyse.GetList())).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<string?> Received => peers.Backend.Events.Select(line => (string?)line["event"]);

    [Fact]
    public void AnEventIsOneReadableLineOfJsonWhateverItsText()
    {
        Assert.Equal("正常屏", (string?)Last["param"]!["resolution_type"]);
        // 9:05 at UTC+8 is 1:05 UTC, which gives the time 1776474300. The clock text has no
        // leading zeros, hence "9:5".
        app.Calendar.Now = new(2026, 4, 18, 9, 5, 0, TimeSpan.FromHours(8));
        Recorder.RpgBeAttack("春", 2);
        // A raw string cannot begin with a quote right after its delimiter, so the second piece
        // starts with a space, and Trim, which applies to that piece alone, takes it off.
        Assert.Equal(
            $$"""{"id":"{{Account.userId}}","time":1776474300,"day":"2026-04-18","clock":"9:5","duration":0,""" +
            """ "event":"rpg_fight_hurt","param":{"char_str":"春","stroke_num":2}}""".Trim(), Recorder.eventList[^1]);

        // A quote, a backslash followed by the text u0022, a line break and a control character.
        // The backslash sequence must come back as six characters and not turn into a quote.
        const string awkward = "\"\\u0022\n\u0001";
        Recorder.CharDict(awkward);
        Assert.Equal(awkward, (string?)Last["param"]!["char_str"]);
        // The file is split at line breaks, so a bare one inside an event would tear it in two.
        Assert.DoesNotContain('\n', Recorder.eventList[^1]);
    }

    [Theory]
    [InlineData(1920, 1080, "正常屏")]
    [InlineData(2340, 1080, "宽屏")]
    [InlineData(1024, 768, "方屏")]
    public void TheLaunchTellsTheRealWindow(int width, int height, string kind)
    {
        // The ratios are about 1.78, 2.17 and 1.33. The size is set before LaunchApp is called
        // again, because the event made in the constructor has already recorded the earlier
        // window.
        app.Device.ScreenPixels = new(width, height);
        Recorder.LaunchApp();
        Assert.Equal(($"{width}x{height}", kind), ((string?)Last["param"]!["resolution"], (string?)Last["param"]!["resolution_type"]));
    }

    [Fact]
    public void PoemScenesAndInksCarryTheirDetails()
    {
        app.Finish(PoemMgr.Instance.Init());
        // Finishing the first task is what makes Map report a second visit and progress 1, while
        // ExerciseWrite, not yet done, reports false and 0.
        ProgMgr.Instance.FinishTask("task1", 1);
        Recorder.SceneEnd("Map");
        Assert.EndsWith("""{"poem":"回乡偶书","second_time":true,"progress":1}}""", Recorder.eventList[^1]);
        Recorder.SceneEnd("ExerciseWrite");
        Assert.EndsWith("""{"poem":"回乡偶书","second_time":false,"progress":0}}""", Recorder.eventList[^1]);
        // The keys count from 1, and the colours lose their alpha: d9533f80 is written as D9533F.
        Recorder.OnColorSelect(new() { colors = [Color.Hex("#d9533f80"), Color.Hex("#00000a")] });
        Assert.EndsWith("""{"1":"D9533F","2":"00000A"}}""", Recorder.eventList[^1]);
    }

    [Fact]
    public void DurationsRunFromTheMatchingStartAndASceneLeavesOutThePause()
    {
        Recorder.SceneStart("Lobby");
        Pass(30);
        Recorder.TaskStart("画", "task1");
        Recorder.StartCharWrite("春");
        // The timeline is 30 s, then the task and the character start, then 40 s paused, then 30 s
        // more. The task and the character count 40 + 30 = 70, the pause included; the scene
        // counts 30 + 30 = 60.
        app.Run.SetPaused(true);
        Pass(40);
        app.Run.SetPaused(false);
        Pass(30);

        Recorder.FinishTask("画", "task1", 0.5f);
        Assert.Equal((70, 100), ((int)Last["duration"]!, (int)Last["param"]!["start_to_task_duration"]!));
        // Writing began with 春, so ending 秋 matches no start and records nothing; the last event
        // is still finish_task.
        Recorder.EndCharWrite("秋", 5);
        Assert.Equal("finish_task", (string?)Last["event"]);
        Recorder.EndCharWrite("春", 5);
        Assert.Equal(("write_char", 70), ((string?)Last["event"], (int)Last["duration"]!));
        Recorder.SceneEnd("Lobby");
        Assert.Equal(60, (int)Last["duration"]!);
    }

    [Fact]
    public void SavedEventsWaitForThreeNewOnesAndEachIsSentOnce()
    {
        app.Device.IsOnline = false;
        app.Wait(Tick);
        Recorder.OnBrushSize(1);
        app.Wait(Tick);
        // A broken line among the saved ones must neither stop the others from being sent nor stay
        // in the file.
        File.AppendAllText(PathProvider.Analyse.GetList(), "{\"torn\n");
        app.Device.IsOnline = true;
        Recorder.ClearChar("一");
        Recorder.EraseChar("一");
        app.Wait(Tick);
        // Two new events are one short of three, so the tick sends nothing, although launch_app
        // and brush are waiting in the file.
        Assert.Empty(Received);

        Recorder.CharStroke("一");
        app.Wait(2 * Tick);
        // The three new events go first and the saved ones follow, each a single time even though
        // two ticks have passed.
        Assert.Equal(["clear_char", "erase_char", "view_stroke", "launch_app", "brush"], Received);
        Assert.Empty(Saved);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 4)]
    public void LinesLeaveTheFileOnlyOnceTheBackendHasTakenThem(bool isAccepted, int left)
    {
        Recorder.ClearChar("一");
        Recorder.ClearChar("二");
        // The backend refuses this token, so the sent lines have to stay in the file.
        if (!isAccepted) Account.token = "expired";
        using (HoldUp("/track"))
        {
            app.Wait(Tick);
            Assert.Equal(3, Saved.Length);
            // Pausing adds a fourth line while the request is still unanswered. Clearing the whole
            // file on success would lose it; removing just the three sent lines leaves 1, and a
            // refusal leaves all 4.
            app.Run.SetPaused(true);
            app.Run.SetPaused(false);
        }

        app.Step(3);
        Assert.Equal(left, Saved.Length);
        Assert.Contains("pause_app", Saved[^1]);
    }

    [Fact]
    public void QuittingSavesTheQueueUnlessThereIsNoBackend()
    {
        app.Settings = Settings.None;
        // The run that ends here still had its backend, so it saves its queue. The next run has
        // none, and its restart leaves the three lines as they were.
        app.Restart();
        Assert.Equal(["launch_app", "scene_end_", "quit_app"], Saved.Select(line => (string?)JsonNode.Parse(line)!["event"]));
        Recorder.ClearChar("一");
        app.Restart();
        Assert.Equal(3, Saved.Length);
    }

    [Fact]
    public void NothingIsSentWithoutConsentOnKxAndNothingIsRecordedInDev()
    {
        API.Instance.channel = "kx";
        // With launch_app these make three events, enough for a tick to send, so it is the missing
        // consent that holds them back.
        Recorder.ClearChar("一");
        Recorder.ClearChar("二");
        app.Wait(Tick);
        Assert.Empty(Received);

        // Inside the namespace Tests.Game the plain name Game would mean that one, so global:: is
        // needed.
        API.Instance.env = global::Game.Frame.Config.Environment.DEV;
        Recorder.ClearChar("三");
        Assert.Equal(3, Recorder.eventList.Count);
    }

    [Theory]
    [InlineData(true, 1001)]
    [InlineData(false, 0)]
    public void AQueueThatNoTickEmptiesStaysShortAndOnlyABackendsEventsAreKept(bool hasBackend, int kept)
    {
        if (!hasBackend)
        {
            app.Settings = Settings.None;
            app.Restart();
        }

        Account.token = "";
        // This also overwrites what the restart above has saved, so the count starts from zero.
        // The fragment has no line break at its end, and the first event saved after it must still
        // get a line of its own.
        File.WriteAllText(PathProvider.Analyse.GetList(), "{\"torn");
        for (var i = 0; i < 1000; i++) Recorder.ClearChar("一");
        Assert.InRange(Recorder.eventList.Count, 0, AnalyticsUtil.MostQueued);
        Recorder.SaveEventListToLocal();
        // With a backend, 1000 events and launch_app make 1001, whether they went to the file
        // early or in the last save.
        Assert.Equal(kept, Saved.Count(line => line.StartsWith("{\"id\"")));
    }

    private void Pass(int seconds) => app.Calendar.Advance(TimeSpan.FromSeconds(seconds));
}
