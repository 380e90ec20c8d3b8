namespace Game.Lobby;

/// <summary>A figure as a button: it waves when the screen has opened, and says its next line each time it is touched.</summary>
public sealed class Mascot : CustomBtn
{
    public Rig rig = null!;
    /// <summary>Names for <see cref="VoiceLines"/>.</summary>
    public string[] lines = [];
    /// <summary>Seconds until the first wave; by default, until the gate has opened.</summary>
    public float waveAfter = 1.6f;

    private int said;
    private bool isSpeaking;

    protected override void OnStart()
    {
        base.OnStart();
        After(waveAfter, Wave);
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
