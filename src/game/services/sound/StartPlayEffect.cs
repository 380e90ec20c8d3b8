/*
 * Hands one effect to AudioManager and later asks it to stop that effect. The chosen timing pairs
 * the calls: OnEnable with OnDisable, OnStart with OnDestroy. Each callback passes its own timing,
 * and the pair that does not match returns at once.
 */
namespace Game.Services.Sound;

/// <summary>Plays an effect when it starts, or each time it is enabled, and stops it when it goes.</summary>
public sealed class StartPlayEffect : Component
{
    public SoundType soundType;

    /// <summary>Wins over <see cref="soundType"/>.</summary>
    public AudioClip? clip;

    public float delay;
    public bool loop;
    public ExecuteTiming executeTiming;

    protected override void OnStart() => BeginAt(ExecuteTiming.OnStart);

    protected override void OnEnable() => BeginAt(ExecuteTiming.OnEnable);

    protected override void OnDisable() => EndAt(ExecuteTiming.OnEnable);

    protected override void OnDestroy() => EndAt(ExecuteTiming.OnStart);

    private void BeginAt(ExecuteTiming timing)
    {
        if (timing != executeTiming) return;
        if (delay > 0) After(delay, Play);
        else Play();
    }

    private void Play() => AudioManager.Instance.PlayEffect(clip ?? AudioManager.Instance.GetClip(soundType), loop);

    private void EndAt(ExecuteTiming timing)
    {
        if (timing != executeTiming) return;
        StopRoutines();
        // Mirrors the choice made in Play; without a clip, the source is found by its clip's name.
        // With no existing manager, nothing is stopped.
        if (clip is not null) AudioManager.Existing?.StopEffect(clip);
        else AudioManager.Existing?.StopEffect(soundType);
    }
}
