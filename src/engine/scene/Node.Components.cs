namespace Engine.Scene;

public sealed partial class Node
{
    internal readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and gives the node back, for building a tree in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>Adds children and gives the node back, for building a tree in one expression.</summary>
    public Node Holding(params IEnumerable<Node> added)
    {
        foreach (var child in added) Add(child);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or below, where its absence would be a bug.</summary>
    public T Need<T>() where T : class =>
        GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest <typeparamref name="T"/> on this node or above.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components.OfType<T>())];
}
