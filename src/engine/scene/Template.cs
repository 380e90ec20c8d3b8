namespace Engine.Scene;

/// <summary>A recipe for a subtree that is wanted more than once, or later.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>
    /// A template that copies <paramref name="original"/> as it stands at each use. See <see cref="NodeCopier"/>.
    /// </summary>
    public static Template Of(Node original) => new(() => NodeCopier.Copy(original));

    /// <summary>A new subtree outside the world, to be adjusted before it comes alive.</summary>
    public Node Build() => build();

    /// <summary>A new subtree placed relative to <paramref name="parent"/>, or at the top level of the scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Scenes.Root).Add(build());
}
