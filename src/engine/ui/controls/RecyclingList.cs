namespace Engine.UI.Controls;

/// <summary>One entry of a recycling list: what it is made from, and its length along the list.</summary>
public readonly record struct ListItem(Template Template, float Length);

/// <summary>
/// A long list in a <see cref="ScrollView"/> on the same node. Only the entries in view exist; one that scrolls out is
/// bound again to another of its template, so <see cref="Bind"/> must set everything that can differ.
/// </summary>
public sealed class RecyclingList : Component, ILayout
{
    private readonly List<(ListItem Item, float Start)> entries = [];
    private readonly Dictionary<int, Node> shown = [];
    private readonly Dictionary<Template, Stack<Node>> spare = [];

    /// <summary>Fills a cell with the entry at an index.</summary>
    public Action<Node, int>? Bind { get; set; }

    public float Gap { get; set; }

    /// <summary>Room before the first entry and after the last.</summary>
    public float Margin { get; set; }

    private ScrollView View => Node.Need<ScrollView>();

    /// <summary>Replaces the entries, keeping the scroll position as far as it still exists.</summary>
    public void Reload(IEnumerable<ListItem> items)
    {
        foreach (var index in shown.Keys) Retire(index);
        entries.Clear();
        var (view, end) = (View, Margin);
        foreach (var item in items)
        {
            entries.Add((item, end));
            end += item.Length + Gap;
        }

        var offset = view.Offset;
        view.Content!.Size = view.IsHorizontal ? new(end - Gap + Margin, Node.Height) : new(Node.Width, end - Gap + Margin);
        view.Offset = Math.Clamp(offset, 0, view.Range);
    }

    /// <summary>The scroll offset that brings an entry to the start of the view, as near as the list allows.</summary>
    public float OffsetOf(int index) => Math.Clamp(entries[index].Start - Margin, 0, View.Range);

    void ILayout.BeforeChildren()
    {
        var view = View;
        var (from, to) = (view.Offset - Gap, view.Offset + Gap + (view.IsHorizontal ? Node.Width : Node.Height));
        foreach (var index in shown.Keys)
            if (!IsInView(index)) Retire(index);
        for (var index = 0; index < entries.Count; index++)
            if (IsInView(index) && !shown.ContainsKey(index)) Show(index, view);

        bool IsInView(int index) => entries[index].Start < to && entries[index].Start + entries[index].Item.Length > from;
    }

    private void Show(int index, ScrollView view)
    {
        var (item, start) = entries[index];
        if (!SpareOf(item.Template).TryPop(out var cell)) cell = view.Content!.Add(item.Template.Build().Hidden());
        var middle = start + item.Length / 2;
        shown[index] = view.IsHorizontal ? cell.Anchored(Anchor.Left, middle) : cell.Anchored(Anchor.Top, 0, -middle);
        cell.Active = true;
        Bind?.Invoke(cell, index);
    }

    private void Retire(int index)
    {
        shown.Remove(index, out var cell);
        SpareOf(entries[index].Item.Template).Push(cell!.Hidden());
    }

    private Stack<Node> SpareOf(Template template) => spare.TryGetValue(template, out var cells) ? cells : spare[template] = [];
}
