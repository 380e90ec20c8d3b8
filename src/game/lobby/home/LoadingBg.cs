namespace Game.Lobby.Home;

/// <summary>Lets the loading film gather speed and slow down again, over and over.</summary>
public sealed class LoadingBg : Component
{
    public VideoPlayer videoPlayer = null!;

    private bool isForward = true;

    protected override void OnFrame()
    {
        videoPlayer.Speed += isForward ? Time.Delta : -Time.Delta;
        isForward = isForward ? videoPlayer.Speed < VideoPlayer.TopSpeed : videoPlayer.Speed <= 0;
    }
}
