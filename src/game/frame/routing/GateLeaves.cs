namespace Game.Frame.Routing;

/// <summary>Keeps the gate's two leaves as tall as the screen and meeting in its middle, whichever way it stands.</summary>
public sealed class GateLeaves : Component, ILayout
{
    public Image left = null!, right = null!;

    /// <summary>0 when shut, 1 when both leaves are off the screen.</summary>
    public float Openness { get; set; } = 1;

    public Motion SlideTo(float openness, float seconds) =>
        Node.Animate(() => Openness, value => Openness = value, openness, seconds);

    void ILayout.BeforeChildren()
    {
        Place(left, Anchor.Right, -1);
        Place(right, Anchor.Left, 1);
    }

    private void Place(Image leaf, Vector2 seam, int side)
    {
        var art = leaf.Sprite?.Size ?? Vector2.One;

        // Shut, the leaves overlap by a hair, so that no line of the scene shows between them at any window size.
        var fromMiddle = float.Lerp(-1, Node.Width / 2, Openness);
        leaf.Node.Size = art * Math.Max(Node.Height / art.Y, (Node.Width / 2 + 1) / art.X);
        leaf.Node.Pivoted(seam).At(side * fromMiddle, 0);
    }
}
