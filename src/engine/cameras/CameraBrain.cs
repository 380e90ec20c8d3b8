namespace Engine.Cameras;

/// <summary>Makes the camera on its node show what a <see cref="FollowCamera"/> sees, after everything else has moved.</summary>
public sealed class CameraBrain : Component
{
    public FollowCamera? Source { get; set; }

    /// <summary>While off the camera stays where it is, free to be panned; the follow camera still keeps up.</summary>
    public bool Automatic { get; set; } = true;

    protected internal override void OnLateFrame()
    {
        if (Source is not { IsRunning: true }) return;
        Source.Follow();
        if (!Automatic) return;
        (Node.Position, Node.Rotation) = (Source.Node.Position, Source.Node.WorldRotation);
        Node.Need<Camera>().HalfHeight = Source.View.HalfHeight;
    }
}
