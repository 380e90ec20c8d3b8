namespace RPG.Module.IP;

/// <summary>The mascot, who pops up from below the screen and moves her mouth to the voice.</summary>
public sealed class RPG_IP : Component
{
    /// <summary>While this holds, the voice that plays is not hers.</summary>
    public Func<bool> isListening = () => false;

    private Rig rig = null!;

    public void ShowUp() =>
        Node.Sequence()
            .Append(Node.MoveTo(new(470, -270), 0.1f).Eased(Ease.OutBounce))
            .Append(Node.PunchScale(new(0.1f), 0.2f, vibrato: 4));

    public void HideDown() => Node.MoveBy(new(0, -500), 0.1f);

    /// <summary>Moves her, and turns her to face the middle of the screen.</summary>
    public void SetPos(float x, float y)
    {
        Node.MoveTo(new(x, y), 0.2f);
        Node.ScaleXTo(x > 0 ? 1 : -1, 0.2f);
    }

    protected override void OnCreate() => rig = Node.Need<Rig>();

    protected override void OnFrame()
    {
        var wanted = AudioRoutine.Instance.IsPlaying() && !isListening() ? "speak" : "standby";
        if (rig.Animation != wanted) rig.Play(wanted, loop: true);
    }
}
