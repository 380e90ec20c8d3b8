namespace Game.Frame.Files;

/// <summary>A developer's control: a double tap deletes every user's files. What is in memory lasts until a restart.</summary>
public sealed class ClearUserDataBtn : Component
{
    private const float DoubleTapSeconds = 0.5f;

    private float timeLeft;

    public void OnClick()
    {
        if (timeLeft <= 0)
        {
            timeLeft = DoubleTapSeconds;
            return;
        }

        PathProvider.DeleteDirectory(PathProvider.User.GetMainPath());
        MsgCtrl.SetToast("用户数据已清空", null, 3);
    }

    protected override void OnFrame()
    {
        if (timeLeft > 0) timeLeft -= Time.Delta;
    }
}
