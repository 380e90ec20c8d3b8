namespace Engine.Scene;

/// <summary>The tree of everything alive: the loaded scenes and the nodes that outlive them.</summary>
public static class World
{
    private static readonly RunLocal<Node> root = new(() => new("World") { IsWorldRoot = true, ActiveInWorld = true });

    public static Node Root => root.Value;

    /// <summary>Puts a node at the top level of the current scene.</summary>
    public static Node Add(Node node) => Scenes.Root.Add(node);

    /// <summary>Puts a node where scene changes do not reach it.</summary>
    public static Node Keep(Node node) => Root.Add(node);

    public static Node? Find(string name) => Root.Subtree().FirstOrDefault(node => node.Name == name);

    public static Node? FindByTag(string tag) => Root.Subtree().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first <typeparamref name="T"/> on an active node; the scene is searched before the kept nodes.</summary>
    public static T? Find<T>() where T : class => Root.GetInChildren<T>();

    public static List<T> FindAll<T>() where T : class => Root.GetAllInChildren<T>();
}
