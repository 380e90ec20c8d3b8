namespace Engine.UI.Layout;

/// <summary>
/// A component that sizes its node or places its children. It is asked every frame, so it must be cheap at rest.
/// </summary>
public interface ILayout
{
    void BeforeChildren() { }

    void AfterChildren() { }
}

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}

public static class Layouts
{
    /// <summary>Lays out a subtree now. Every frame does this before drawing; call it to read a size sooner.</summary>
    public static void Arrange(Node node)
    {
        foreach (var component in node.components)
            if (component is ILayout layout && component.Enabled) Log.Guard(layout, static part => part.BeforeChildren());
        for (var i = 0; i < node.children.Count; i++)
            if (node.children[i].Active) Arrange(node.children[i]);
        foreach (var component in node.components)
            if (component is ILayout layout && component.Enabled) Log.Guard(layout, static part => part.AfterChildren());
    }
}
