namespace Game.Lobby.Home;

/// <summary>A figure that waves when it appears, and speaks too when it is tapped.</summary>
public sealed class Greeter : CustomBtn
{
    public Rig figure = null!;
    public string line = "";

    protected override void OnStart()
    {
        base.OnStart();
        After(0.6f, Wave);
    }

    protected override IEnumerator Excute()
    {
        Wave();

        // On the voice player's own node, so that the music comes back up even if the scene ends first.
        yield return AudioRoutine.Instance.StartRoutine(AudioRoutine.Instance.Play(VoiceLines.Get(line)));
    }

    private void Wave()
    {
        figure.Play("sayhi");
        figure.Queue("standby", loop: true);
    }
}
