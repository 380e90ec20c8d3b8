namespace Workbench.Harness;

/// <summary>
/// Measures, on the laid-out tree, the text and the controls of the screen as a window of a given size draws them, with
/// every scale on the way (an upright screen in a wide window, a scaled card, a label shrunk to fit) counted. A node
/// still moving into its place is measured at another moment; one that is, at a moment it stands still, smaller than a
/// child can read or hit is kept, once for each screen and node, at the smallest size it was seen. Nodes marked as
/// ornaments are passed over, with all below them.
/// </summary>
public sealed class SizeAudit(Vector2 window)
{
    public const float LeastText = 32, LeastControl = 96;

    private readonly Dictionary<(string Screen, string Path), Finding> found = [];

    public IEnumerable<Finding> Findings => found.Values.OrderBy(finding => finding.Screen).ThenBy(finding => finding.Path);

    /// <summary>One node that is too small, where it was first seen so, and how small it was drawn at the least.</summary>
    public sealed record Finding(string Screen, string Path, string What, string Kind, float Pixels, string Moment);

    /// <summary>Measures the screen as it stands now.</summary>
    public void Look(string moment)
    {
        var toWindow = Screen.ToWindow(window);
        var pixelsPerUnit = window.Y / Screen.ShortSide;
        foreach (var node in Visible(World.Root).Where(node => !node.IsSettling()))
        {
            if (node.Get<Label>() is { Enabled: true } label && IsRead(label))
            {
                var pixels = label.SmallestSize * Drawn(node, toWindow).Y;
                Weigh(node, Plain(label.Text), "text", pixels, LeastText * pixelsPerUnit, moment);
            }

            if (IsControl(node) && Sight.CanPress(node))
            {
                var size = Drawn(node, toWindow) * node.Size;
                var least = Math.Min(size.X, size.Y);
                Weigh(node, ControlName(node), "control", least, LeastControl * pixelsPerUnit, moment);
            }
        }
    }

    private static IEnumerable<Node> Visible(Node root)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (!node.ActiveInWorld || node.IsOrnament) continue;
            for (var i = node.Children.Count - 1; i >= 0; i--) pending.Push(node.Children[i]);
            if (Sight.IsVisible(node)) yield return node;
        }
    }

    private static bool IsRead(Label label) =>
        label.Alpha > 0.05f && label.VisibleCount > 0 && Plain(label.Text).Any(char.IsLetterOrDigit);

    // A scroll view catches a press only to stop its glide; the things in it are what a finger aims at.
    private static bool IsControl(Node node) =>
        node.Get<Control>() is not { Interactable: false }
        && node.Components.Any(component => component is IClick or IPointerDown and not ScrollView && component.Enabled);

    private static string ControlName(Node node) =>
        node.Subtree().Select(part => part.Get<Label>()).FirstOrDefault(label => label is { Enabled: true })?.Text is { } text
            ? $"{node.Name} \"{Plain(text)}\"" : node.Name;

    /// <summary>
    /// How many window pixels one unit of the node's own space covers, across and up. On a canvas it is measured from the
    /// canvas, which lays the screen out at so many units to the logical screen's height: a canvas that follows a zooming
    /// camera catches up a frame late, and that is no part of the layout.
    /// </summary>
    private static Vector2 Drawn(Node node, Matrix3x2 toWindow)
    {
        var canvas = node.Parent is null ? null : OuterCanvas(node);
        var (toOrigin, scale) = canvas is { Height: > 0 } && Matrix3x2.Invert(canvas.WorldMatrix, out var fromCanvas)
            ? (node.WorldMatrix * fromCanvas, Screen.Size.Y / canvas.Height * toWindow.M22)
            : (Matrix3x2.Identity, 0f);
        if (scale == 0) return Measured(local => Vector2.Transform(node.ToScreen(node.ToWorld(local)), toWindow));
        return Measured(local => Vector2.Transform(local, toOrigin)) * Math.Abs(scale);
    }

    private static Vector2 Measured(Func<Vector2, Vector2> place)
    {
        var origin = place(Vector2.Zero);
        return new(Vector2.Distance(place(Vector2.UnitX), origin), Vector2.Distance(place(Vector2.UnitY), origin));
    }

    private static Node? OuterCanvas(Node node)
    {
        Node? outer = null;
        for (var up = node; up is not null; up = up.Parent)
            if (up.Get<Canvas>() is not null) outer = up;
        return outer;
    }

    private void Weigh(Node node, string what, string kind, float pixels, float least, string moment)
    {
        if (pixels >= least - 0.05f) return;
        var key = (Scenes.Current, $"{PathOf(node)} {kind}");
        if (found.TryGetValue(key, out var before) && before.Pixels <= pixels) return;
        found[key] = new(key.Item1, PathOf(node), what, kind, pixels, before?.Moment ?? moment);
    }

    private static string PathOf(Node node)
    {
        var names = new List<string>();
        for (var part = node; part is not null && part.Parent is not null; part = part.Parent) names.Add(part.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static string Plain(string text) => (text.Contains('<') ? Markup.Plain(text) : text).ReplaceLineEndings(" ");
}
