namespace Engine.Drawing;

/// <summary>A subtree drawn in one go, less the sorted subtrees inside it, with what it inherits from above.</summary>
internal readonly record struct Batch(Node Root, Canvas? Canvas, float Alpha, bool BlocksPointer, string NodeLayer)
{
    public (int Layer, int Order, float Nearness, int Index) Key { get; init; }

    /// <summary>Whether that camera draws it; a null camera stands for the overlay.</summary>
    public bool IsSeenBy(Camera? camera) =>
        (Canvas is null ? camera is not null && Root.IsWithin(camera.Subject ?? Root) : Canvas.LiveCamera == camera)
        && camera?.HiddenLayers.Contains(NodeLayer) != true;
}

/// <summary>Puts a tree into back-to-front order, for drawing and for hit testing alike.</summary>
internal sealed class DrawList
{
    private readonly List<Batch> batches = [];
    private string[] layers = [];
    private Vector3 axis;

    /// <summary>The result is valid until the next call.</summary>
    public List<Batch> Collect(Node root)
    {
        (layers, axis) = (Sorting.Layers, Sorting.Axis);
        batches.Clear();
        Visit(root, new(root, null, 1, true, root.Layer));
        batches.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        return batches;
    }

    public static bool StartsBatch(Node node) => node.Get<Sorting>() is { Enabled: true };

    private int RankOf(string layer) => layer == Sorting.TopLayer ? layers.Length : Array.IndexOf(layers, layer);

    private void Visit(Node node, Batch above)
    {
        if (node.Layer != "Default") above = above with { NodeLayer = node.Layer };
        var sorting = node.Get<Sorting>() is { Enabled: true } own ? own : null;
        if (sorting is not null || batches.Count == 0)
        {
            above = above with { Root = node, Canvas = above.Canvas ?? sorting as Canvas };
            var nearness = sorting is null
                ? float.MinValue : above.Canvas is null ? -Vector3.Dot(new(node.Position, node.WorldZ), axis) : float.MaxValue;
            batches.Add(above with { Key = (RankOf(sorting?.Layer ?? "Default"), sorting?.Order ?? 0, nearness, batches.Count) });
        }

        if (node.Get<Group>() is { Enabled: true } group)
            above = above with { Alpha = above.Alpha * group.Alpha, BlocksPointer = above.BlocksPointer && group.BlocksPointer };
        foreach (var child in node.children)
            if (child.Active) Visit(child, above);
    }
}
