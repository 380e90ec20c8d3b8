namespace Game.Adventure.Controls;

/// <summary>Plays the film on how to walk and talk whenever its node is switched on, and switches it off on closing.</summary>
public sealed class MapGuideVideoCtrl : Component
{
    public VideoPlayer videoPlayer = null!;

    /// <summary>The replay and next buttons, shown when the film has ended.</summary>
    public Node finishLayer = null!;

    /// <summary>The button that opens the panel again, and that it shrinks into.</summary>
    public Node quesBtn = null!;

    public Node content = null!, mask = null!, closeBtn = null!;

    private bool isStart;

    public void OnReplayBtn()
    {
        (finishLayer.Active, videoPlayer.Time) = (false, 0);
        videoPlayer.Play();
    }

    public void Close()
    {
        if (!mask.Active) return;
        closeBtn.Active = mask.Active = false;
        content.Sequence()
            .Append(content.ScaleTo(0.4f, 0.7f))
            .Append(content.ScaleTo(0, 0.6f))
            .Join(content.LocalMoveTo(Node.ToLocal(quesBtn.Position), 0.6f))
            .Then(() => isStart = finishLayer.Active = Node.Active = false);
    }

    protected override void OnEnable()
    {
        mask.Active = closeBtn.Active = true;
        (content.LocalScale, content.LocalPosition) = (Vector2.One, Vector2.Zero);
        videoPlayer.Play();
    }

    protected override void OnStart()
    {
        MsgV2.Add(EventField.RPG, "OnGuideVideoCloseBtn", Close);
        MsgV2.Add(EventField.RPG, "OnGuideVideoNextBtn", Close);
        MsgV2.Add(EventField.RPG, "OnGuideVideoReplayBtn", OnReplayBtn);
    }

    protected override void OnFrame()
    {
        if (videoPlayer.IsPlaying) isStart = true;
        else if (isStart) finishLayer.Active = true;
    }
}
