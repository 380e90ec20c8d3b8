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

    // 芷岚 stretches beside the words, and a bell rings, so that a child who cannot read them yet knows it is time for a rest.
    public void Remind()
    {
        MsgCtrl.SetNotice($"已经连续玩了{minute}分钟了哦，休息一下吧！", 5, Stretching());
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("bell"));
    }

    private static Node Stretching() =>
        new Node("Stretching").Pivoted(Anchor.Bottom).Sized(230, 300)
            .With(new Rig("zhilan") { ArtScale = 0.36f, StartAnimation = "stretch" });

    public void Cancel()
    {
        timer?.Stop();
        timer = null;
    }
}
