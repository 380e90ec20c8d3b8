/*
 * Shows or hides the map's controls, switches touches on or off, and sends messages by name.
 * "controls" broadcasts on the RPG channel and "send" on StoryEvent, while "input" sets
 * Dispatcher.Enabled itself or, during a pause, leaves that to a routine the story waits for.
 */
namespace StoryExt;

[CommandEntry("controls", "RPG", "显示隐藏UI", "摇杆对话提示按钮等")]
public sealed class ShowHideMapUI : Command
{
    public bool isShow;

    public override string GetSummary() => isShow ? "显示地图UI" : "隐藏地图UI";

    public override Color GetButtonColor() => Rgb(255, 153, 0);

    protected override void Read(Arguments args) => isShow = args.OnOrOff();

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, isShow ? "ShowMapUI" : "HideMapUI");
}

[CommandEntry("input", "RPG", "开关EventSystem", "设置输入")]
public sealed class SetEventSystem : Command
{
    public bool open;

    public override string GetSummary() => open ? "开" : "关";

    protected override void Read(Arguments args) => open = args.OnOrOff();

    protected override void OnEnter()
    {
        // A story goes on to its next wait behind the pause panel, which nobody could close without touches.
        if (open || Time.Scale >= 1) Dispatcher.Enabled = open;
        else ContinueAfter(OffAfterPause());
    }

    /// <summary>
    /// At a scale of 0 touches stay as they are until the scale is back at 1, and go off then.
    /// Switching on does not come through here.
    /// </summary>
    private static IEnumerator OffAfterPause()
    {
        yield return Wait.Until(() => Time.Scale >= 1);
        Dispatcher.Enabled = false;
    }
}

[CommandEntry("send", "RPG", "发送消息", "设置对话")]
public sealed class SendRPGEvent : Command
{
    /// <summary>
    /// The names that Lint accepts, matched letter for letter. An event with a new listener must be
    /// added here, or Lint complains of it. Read and OnEnter do not consult the list, so a name
    /// outside it is broadcast all the same.
    /// </summary>
    private static readonly string[] Heard =
    [
        "ResetPlayer", "FollowTransEnd", "UpdatePhysics", "DisablePhysics", "EnablePhysics", "UpdateFollowPos",
        "ForceStandby", "CancelForceStandby", "HideMapPlayer", "ShowMapPlayer", "EnableCarriage", "DisableCarriage",
        "ShowMapUI", "HideMapUI", "ShowAllUI", "HideAllUI", "ShowEndClip",
    ];

    public string eventName = "";

    public override string GetSummary() => eventName;

    public override IEnumerable<string> Lint() => Heard.Contains(eventName) ? [] : [$"nothing listens to \"{eventName}\""];

    protected override void Read(Arguments args) => eventName = args.Next("the event");

    protected override void OnEnter() => MsgV2.Broadcast(EventField.StoryEvent, eventName);
}
