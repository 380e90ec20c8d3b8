namespace Game.Frame.Effects;

/// <summary>Stops the node's particles while the main camera is far away.</summary>
public sealed class ActiveParticleForPerformance : Component
{
    /// <summary>World units.</summary>
    public float limit = 11;

    /// <summary>Frames between two checks.</summary>
    public int rate = 30;

    public bool isOn = true;

    protected override void OnFrame()
    {
        if (Time.Frame % Math.Max(1, rate) != 0 || Node.Get<ParticleSystem>() is not { } system || Camera.Main is not { } camera)
            return;
        var distance = Vector2.Distance(Node.Position, camera.Node.Position);
        if (isOn ? distance <= limit : distance >= limit) return;
        isOn = !isOn;
        if (isOn) system.Play();
        else system.Stop();
    }
}
