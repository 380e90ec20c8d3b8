namespace Game.Adventure.Controls;

/// <summary>Holds back whoever is speaking while its node is shown, so that a pause loses no line and no highlight.</summary>
public sealed class VoiceHold : Component
{
    private AudioRoutine voice = null!;
    private bool isHolding;

    protected override void OnCreate() => voice = AudioRoutine.Instance;

    protected override void OnFrame()
    {
        if (Time.Scale < 1 && voice.IsPlaying())
        {
            voice.Pause();
            isHolding = true;
        }
        else if (Time.Scale >= 1) LetGo();
    }

    protected override void OnDisable() => LetGo();

    // The child has left the map, and the rest of the line is not to follow.
    protected override void OnDestroy() => voice.Stop();

    private void LetGo()
    {
        if (isHolding) voice.Resume();
        isHolding = false;
    }
}
