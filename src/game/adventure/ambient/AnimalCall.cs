using RPG.Part;

namespace RPG.Module.Map;

/// <summary>A cry now and then, while the camera is near.</summary>
public sealed class AnimalCall : Component
{
    public AudioClip? clip;
    public FloatRange intervalRanged;
    public float allowDist;

    /// <summary>With an animation, the rig plays it once and goes back to its own.</summary>
    public Rig? skeletonAnim;
    public string? callAnimName;

    protected override void OnEnable() => StartRoutine(Calling());

    private IEnumerator Calling()
    {
        while (true)
        {
            yield return Wait.Seconds(intervalRanged.Draw());
            if (Camera.Main is not { } camera || Vector2.Distance(camera.Node.Position, Node.Position) > allowDist) continue;

            // The map only rests behind a race or a follow-reading, and the microphone would hear it.
            if (World.Find<RPG_Part>() is not null) continue;
            AudioManager.Instance.PlayEffect(clip);
            if (skeletonAnim is null || callAnimName is null) continue;
            skeletonAnim.Play(callAnimName);
            skeletonAnim.Queue(skeletonAnim.StartAnimation, loop: true);
        }
    }
}
