/*
 * Reports the app's launch, pause, resume and quit and the start and end of scenes through
 * AddEvent, which drops them outside a release. SceneStart keeps a start time in currSceneInfo,
 * PauseApp and ResumeApp measure a pause between them, and SceneEnd subtracts that pause from the
 * scene's length. The scene's start also serves FinishTask, which measures from it.
 */
using System.Text.Json.Nodes;

namespace Game.Services.Analytics;

// The events of the app's life and of its scenes.
public sealed partial class AnalyticsUtil
{
    private static readonly string[] deviceKinds = ["ipad", "iphone", "android"];

    private EventInfo? currSceneInfo;
    private int pauseTime, pauseDuration;

    public void LaunchApp()
    {
        var (device, size) = (Run.Current.Device, Run.Current.Device.ScreenPixels);
        // The search in deviceKinds is case-sensitive, so the model is lowered first: "iPad13,4"
        // gives "ipad", and a model that matches none is sent whole in lower case.
        var model = device.Model.ToLowerInvariant();
        AddEvent("launch_app", new()
        {
            ["device"] = deviceKinds.FirstOrDefault(model.Contains, model),
            ["device_model"] = device.Model,
            ["device_version"] = device.SystemVersion,
            ["resolution"] = $"{size.X:0}x{size.Y:0}",
            ["resolution_type"] = (size.X / size.Y).CompareTo(GlobalValue.GetScreenRatio()) switch
            {
                > 0 => "宽屏",
                < 0 => "方屏",
                _ => "正常屏",
            },
            ["network"] = device.IsOnline ? "wifi" : "没网",
        });
    }

    public void PauseApp()
    {
        AddEvent("pause_app");
        pauseTime = DateTimeUtil.GetTimeStamp();
    }

    public void ResumeApp()
    {
        AddEvent("resume_app");
        // Zero means that no pause is open, so a resume without one keeps the last measured
        // length.
        if (pauseTime != 0) pauseDuration = DateTimeUtil.GetTimeStamp() - pauseTime;
        pauseTime = 0;
    }

    public void QuitApp() => AddEvent("quit_app");

    public void SceneStart(string sceneName)
    {
        AddEvent("scene_start_" + sceneName, IsAboutPoem(sceneName) ? PoemTitle() : null);
        currSceneInfo = new(sceneName);
    }

    public void SceneEnd(string sceneName)
    {
        // Started at 1000, paused for 30 and ended at 1200 gives 170. The pause is then zeroed, or
        // the next scene would lose it too.
        var duration = SecondsSince(currSceneInfo) - pauseDuration;
        pauseDuration = 0;
        // Otherwise a FinishTask in a later scene could be timed from this scene's task.
        if (IsAboutPoem(sceneName)) currTaskInfo = null;
        var param = IsAboutPoem(sceneName) ? PoemProgress(isAdventure: sceneName == "Map") : null;
        AddEvent("scene_end_" + sceneName, param, duration);
    }

    private static bool IsAboutPoem(string sceneName) => sceneName is "Map" or "ExerciseWrite";

    /// <summary>
    /// Builds a new object per call, since a JSON node can have only one parent and AddEvent
    /// attaches it to the event's line.
    /// </summary>
    private static JsonObject PoemTitle() => new() { ["poem"] = PoemMgr.Instance.currPoem?.title.wordString ?? "" };

    // Looks the record up without making one: watching must not change the child's progress.
    private static JsonObject PoemProgress(bool isAdventure)
    {
        var record = PoemMgr.Instance.currPoem is { } poem ? ProgMgr.Instance.GetRecords().FindPoem(poem.poemId) : null;
        var param = PoemTitle();
        // Without a poem or a record this is false and the progress 0.
        param["second_time"] = (isAdventure ? record?.isRPGFinished : record?.isWriteFinished) ?? false;
        param["progress"] = Number((isAdventure ? record?.prog_rpg : record?.prog_copy) ?? 0);
        return param;
    }

    private static int SecondsSince(EventInfo? start) => start is null ? 0 : DateTimeUtil.GetTimeStamp() - start.startTime;

    /// <summary>Something that began now and is being timed.</summary>
    private sealed class EventInfo(string eventName)
    {
        public readonly string eventName = eventName;
        public readonly int startTime = DateTimeUtil.GetTimeStamp();
    }
}
