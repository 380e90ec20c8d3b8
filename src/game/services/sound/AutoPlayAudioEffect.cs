namespace Game.Services.Sound;

/// <summary>Plays an effect once each time it is enabled.</summary>
public sealed class AutoPlayAudioEffect : Component
{
    public SoundType soundType;

    protected override void OnEnable() => AudioManager.Instance.PlayEffect(soundType);
}
