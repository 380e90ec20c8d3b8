namespace Engine.Cameras;

/// <summary>A way of looking at the world: the node's place and turn, and how much is seen around it.</summary>
public sealed class View : Component
{
    /// <summary>See <see cref="Camera.HalfHeight"/>.</summary>
    public float HalfHeight { get; set; } = 5;
}
