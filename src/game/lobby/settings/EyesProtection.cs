namespace Game.Lobby.Settings;

/// <summary>The rest reminder. Its one timer runs on through scene changes.</summary>
public sealed class EyesProtection : Singleton<EyesProtection>
{
    public const int minute = 20;

    private Routine? timer;

    /// <summary>Arms the reminder if the current user wants it. One that is running keeps its time.</summary>
    public void Init()
    {
        if (PrefHandler.GetPref().isEyeProt) timer ??= Repeat(minute * 60, minute * 60, Remind);
        else Cancel();
    }

    public void Remind()
    {
        MsgCtrl.SetToast($"已经连续玩了{minute}分钟了哦，休息一下吧！", null, 5);
        // A child who cannot read the reminder still hears it.
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("bell"));
    }

    public void Cancel()
    {
        timer?.Stop();
        timer = null;
    }
}
