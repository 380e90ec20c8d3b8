namespace Engine.Scene;

/// <summary>
/// An object of the scene tree. A new node is outside the world: its components hear nothing until it is put under a
/// node that is inside, so a whole screen can be built and wired before any of it runs.
/// </summary>
public sealed partial class Node(string name = "")
{
    internal readonly List<Node> children = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "Untagged";
    public string Layer { get; set; } = "Default";

    /// <summary>
    /// Drawn to be looked at, not read or pressed (a seal, a pattern of characters): the least sizes of text and
    /// controls that a child can read and hit pass over it and everything below it.
    /// </summary>
    public bool IsOrnament { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Refresh();
        }
    }

    /// <summary>The node is in the world, and it and all its ancestors are switched on.</summary>
    public bool ActiveInWorld { get; internal set; }

    /// <summary>The place among the parent's children; later ones are drawn on top. Places past the end mean last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings }) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsWorldRoot { get; init; }

    public event Action? Destroyed;

    /// <summary>Makes <paramref name="child"/> the last child, with its placement now relative to this node.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Moves the node under <paramref name="parent"/>, or to the top level of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        parent ??= Scenes.Root;
        if (parent == Parent || IsDestroyed) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot be put inside itself.");
        var placement = keepWorldPlacement ? WorldPlacement : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPlacement) WorldPlacement = placement;
        if (parent.IsDestroyed) DestroyNow();
        else Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>This node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and those below it, each before its children.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                if (includeInactive || node.children[i].active) pending.Push(node.children[i]);
        }
    }

    /// <summary>The first node of that name in the subtree, switched on or not.</summary>
    public Node? Find(string name) => Subtree(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        var doomed = Subtree(includeInactive: true).ToList();
        foreach (var node in doomed) node.IsDestroyed = true;
        foreach (var node in doomed)
        {
            foreach (var component in node.components.ToArray()) component.End();
            Log.Guard(node, static gone => gone.Destroyed?.Invoke());
        }

        Parent?.children.Remove(this);

        // Whatever still holds a destroyed node must not keep the rest of its scene alive through it.
        foreach (var node in doomed)
        {
            node.children.Clear();
            (node.Parent, node.Destroyed) = (null, null);
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    // All flags change before any callback runs, so a callback sees the whole subtree in its new state.
    private void Refresh()
    {
        var live = active && !IsDestroyed && (Parent?.ActiveInWorld ?? IsWorldRoot);
        if (live == ActiveInWorld) return;
        var affected = new List<Component>();
        foreach (var node in Subtree())
        {
            node.ActiveInWorld = live;
            affected.AddRange(node.components);
        }

        if (!live)
            foreach (var component in affected) component.StopRoutines();
        foreach (var component in affected) component.Refresh();
    }
}
