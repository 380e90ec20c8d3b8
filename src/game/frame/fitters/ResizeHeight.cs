/*
 * Stretches a node from its own position to bottomPadding below the target's lower edge, on
 * request or once at start.
 */
namespace Game.Frame.Fitters;

/// <summary>Makes a node that hangs from its top reach down past another.</summary>
public sealed class ResizeHeight : Component
{
    public Node targetRt = null!;
    public float bottomPadding = 50;
    public bool isAutoResize;

    public void ResizeH()
    {
        var height = Node.Position.Y - targetRt.WorldBounds.YMin + bottomPadding;
        if (Scenes.Root.GetInChildren<Canvas>() is { } canvas) height *= canvas.Node.Height / GlobalValue.default_height;
        Node.Height = height;
        Log.Info($"{Node.Name}, h: {height}");
    }

    protected override void OnStart()
    {
        if (!isAutoResize) return;
        // Arranged first, because ResizeH measures positions and bounds that the layout may still
        // move.
        Layouts.Arrange(Node);
        ResizeH();
    }
}
