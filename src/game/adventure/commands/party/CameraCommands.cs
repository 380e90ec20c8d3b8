/*
 * Switches the follow camera off and on, and changes the part of the map that is shown. The
 * commands do this by broadcasts on the RPG channel, but "follow" first pans the main camera
 * itself, so that the hand-over need not show as a jump.
 */
namespace StoryExt;

[CommandEntry("unfollow", "RPG", "关闭跟随镜头", "设置镜头")]
public sealed class DisableFollowCam : Command
{
    public override string GetSummary() => "------";

    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "DisableFollowCam");
}

/// <summary>Pans the camera back to where the follow camera is looking, and hands it over.</summary>
[CommandEntry("follow", "RPG", "开启跟随镜头", "设置镜头")]
public sealed class EnableFollowCam : Command
{
    public float duration = 1;
    public bool waitUntilFinished = true;
    public Ease orthoSizeTweenType = Ease.InOutQuad, posTweenType = Ease.InOutQuad, rotTweenType = Ease.InOutQuad;

    public override string GetSummary() => "------";

    protected override void Read(Arguments args)
    {
        waitUntilFinished = !args.Has("nowait");
        // The seconds may be left out, and the pan then takes 1.
        if (args.HasMore) duration = args.Seconds();
    }

    protected override void OnEnter()
    {
        // Without a main camera, or a follow camera that has a View, there is no pan and no
        // hand-over either.
        if (Camera.Main is not { } camera || World.Find<FollowCamera>()?.Node.Get<View>() is not { } view) return;
        var pan = camera.PanTo(view, duration, orthoSizeTweenType, posTweenType, rotTweenType);
        // With "nowait" the hand-over is broadcast at once, when the pan has just begun. Otherwise
        // it follows the pan, and the story waits for both.
        if (waitUntilFinished) ContinueAfter(pan.Then(HandOver));
        else HandOver();
    }

    private static void HandOver() => MsgV2.Broadcast(EventField.RPG, "EnableFollowCam");
}

[CommandEntry("view", "RPG", "切换内场景", "设置场景")]
public sealed class SwitchToView : Command
{
    public Node toView = null!, spawn = null!;

    public override string GetSummary() => toView.Name;

    protected override void Read(Arguments args) => (toView, spawn) = (args.Object("the part"), args.Object("the point"));

    /// <summary>
    /// The position is read when the command runs, so a point that has moved since the script was
    /// read counts where it is now.
    /// </summary>
    protected override void OnEnter() => MsgV2.Broadcast(EventField.RPG, "SwitchToView", toView.Name, spawn.Position);
}
