/*
 * Searches from front to back and stops at the first hit. At tries the batches seen without a
 * camera, then the running cameras whose area holds the point, last one first. InView goes through
 * the batches from the last, and InTree through the nodes of one batch.
 */
namespace Engine.Input;

/// <summary>Finds what is under the pointer, in the reverse of drawing order.</summary>
public static class HitTest
{
    private static readonly RunLocal<DrawList> list = new(() => new());

    /// <summary>The frontmost node that catches the pointer at a point of the logical screen.</summary>
    public static Node? At(Vector2 screen)
    {
        if (!Screen.Rect.Contains(screen)) return null;
        var batches = list.Value.Collect(World.Root);
        // Without a camera, world points are measured from the middle of the screen, which becomes
        // (0, 0).
        var hit = InView(batches, null, screen - Screen.Size / 2);
        for (var i = Camera.Running.Count - 1; hit is null && i >= 0; i--)
            if (Camera.Running[i] is var camera && camera.Area.Contains(screen))
                hit = InView(batches, camera, camera.ScreenToWorld(screen));
        return hit;
    }

    private static Node? InView(List<Batch> batches, Camera? camera, Vector2 world)
    {
        for (var i = batches.Count - 1; i >= 0; i--)
            if (batches[i].BlocksPointer && batches[i].IsSeenBy(camera) && InTree(batches[i].Root, world) is { } hit) return hit;
        return null;
    }

    private static Node? InTree(Node node, Vector2 world)
    {
        if (node.Get<Group>() is { Enabled: true, BlocksPointer: false } || node.WorldMatrix.GetDeterminant() == 0) return null;
        var isInside = node.Rect.Contains(node.ToLocal(world));
        // Only a mask cuts children off at the rectangle; without one, a child that sticks out can
        // still be hit.
        if (!isInside && node.Get<Mask>() is { Enabled: true }) return null;
        // Later children lie over earlier ones and over their parent, so the node itself is tried
        // last. A child that starts a batch is left to InView, which meets it as a batch's root.
        for (var i = node.children.Count - 1; i >= 0; i--)
            if (node.children[i] is { Active: true } child && !DrawList.StartsBatch(child) && InTree(child, world) is { } hit)
                return hit;
        return isInside && node.components.Exists(static c => c is IPointerTarget && c.IsRunning) ? node : null;
    }
}
