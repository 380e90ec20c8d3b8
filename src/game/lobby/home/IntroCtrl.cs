/*
 * Follows the film frame by frame: the loading sign stays until playback is first seen, then the
 * bar tracks the film, and the closing layer appears once playback stops. Replaying or enabling
 * resets that state.
 */
namespace Game.Lobby.Home;

/// <summary>Shows the opening film in place of the music, and offers it again at its end.</summary>
public sealed class IntroCtrl : ISubSys
{
    public VideoPlayer videoPlayer = null!;
    public Node finishLayer = null!;
    public Node loadingObj = null!;
    public Slider progBar = null!;

    private bool isStart;

    public void OnIntroReplayBtn()
    {
        videoPlayer.Time = 0;
        videoPlayer.Play();
        finishLayer.Active = isStart = false;
    }

    protected override void OnStart()
    {
        loadingObj.Active = true;
        MsgV2.Add(EventField.INTRO, "OnIntroReplayBtn", OnIntroReplayBtn);
    }

    protected override void OnEnable()
    {
        AudioManager.Instance.StopBGM();
        finishLayer.Active = isStart = false;
    }

    protected override void OnDisable() => AudioManager.Existing?.PlayBGM();

    protected override void OnFrame()
    {
        // Stays true once set, which tells a film that has ended from one that has not begun.
        isStart |= videoPlayer.IsPlaying;
        if (!isStart) return;
        loadingObj.Active = false;
        // Frame 150 of 600 gives 0.25; a count of zero is divided as one.
        progBar.Value = (float)videoPlayer.Frame / Math.Max(1, videoPlayer.FrameCount);
        if (!videoPlayer.IsPlaying) finishLayer.Active = true;
    }
}
