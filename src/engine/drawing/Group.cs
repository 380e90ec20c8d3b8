namespace Engine.Drawing;

/// <summary>One opacity for a whole subtree, and a switch that lets the pointer pass through all of it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;

    public Motion FadeTo(float alpha, float seconds) => Node.Animate(() => Alpha, value => Alpha = value, alpha, seconds);
}
