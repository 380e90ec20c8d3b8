namespace Game.Lobby;

/// <summary>芷岚 as a button: she waves when the screen has opened, and says her next line each time she is touched.</summary>
public sealed class Mascot : CustomBtn
{
    private const float UntilGateIsOpen = 1.6f;

    public Rig rig = null!;
    /// <summary>Names for <see cref="VoiceLines"/>.</summary>
    public string[] lines = [];

    private int said;
    private bool isSpeaking;

    protected override void OnStart()
    {
        base.OnStart();
        After(UntilGateIsOpen, Wave);
    }

    protected override void OnDisable()
    {
        if (isSpeaking) AudioRoutine.Existing?.Stop();
        isSpeaking = false;
    }

    protected override IEnumerator Excute()
    {
        if (isSpeaking) yield break;
        isSpeaking = true;
        rig.Play("speak", loop: true);
        yield return AudioRoutine.Instance.Play(VoiceLines.Get(lines[said++ % lines.Length]));
        isSpeaking = false;
        Wave();
    }

    private void Wave()
    {
        if (isSpeaking) return;
        rig.Play("sayhi");
        rig.Queue("standby", loop: true);
    }
}
