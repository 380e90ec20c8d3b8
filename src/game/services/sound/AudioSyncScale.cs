/*
 * Scales its node up on each beat that the base class finds in the sound output, then eases it
 * back to rest. OnBeat starts a routine that owns the scale while m_isBeat is set; OnUpdate owns
 * it otherwise.
 */
namespace Game.Services.Sound;

/// <summary>Makes a portrait pulse while a voice plays.</summary>
public sealed class AudioSyncScale : AudioSyncer
{
    public bool isActive;

    /// <summary>The portrait's own scale, which multiplies the two below.</summary>
    public float startScale = 1;

    public Vector2 beatScale = new(1.01f, 1.03f), restScale = Vector2.One;

    private Routine? pose;

    public void SetStartScale(float scale) => startScale = scale;

    public override void OnUpdate()
    {
        if (!isActive || !AudioRoutine.Instance.IsPlaying()) return;
        base.OnUpdate();
        if (m_isBeat) return;
        // With restSmoothTime 8 and a frame of 0.05 s, this covers 0.4 of the remaining way; the
        // clamp keeps frames over 0.125 s from overshooting.
        Node.LocalScale = Vector2.Lerp(Node.LocalScale, restScale * startScale, Math.Clamp(restSmoothTime * Time.Delta, 0, 1));
    }

    public override void OnBeat()
    {
        base.OnBeat();
        pose?.Stop();
        pose = StartRoutine(MoveToScale(beatScale * startScale));
    }

    private IEnumerator MoveToScale(Vector2 target)
    {
        var from = Node.LocalScale;
        for (var elapsed = 0f; elapsed < timeToBeat; elapsed += Time.Delta)
        {
            Node.LocalScale = Vector2.Lerp(from, target, elapsed / timeToBeat);
            yield return null;
        }

        Node.LocalScale = target;
        m_isBeat = false;
    }
}
