namespace Game.Frame.Fitters;

/// <summary>Scales the only child down until it lies within the node.</summary>
public sealed class ShrinkToFit : Component, ILayout
{
    void ILayout.AfterChildren()
    {
        var content = Node.Children[0];
        var room = Node.Size / Vector2.Max(content.Size, Node.Size);
        content.LocalScale = new(Math.Min(room.X, room.Y));
    }
}
