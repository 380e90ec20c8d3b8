using SkiaSharp;

namespace Engine.Drawing;

/// <summary>One walk over the tree that draws it.</summary>
internal sealed class Pass : IDisposable
{
    private const float FollowerGrid = 16;

    private readonly DrawList list = new();
    private readonly List<Step> steps = [], dealt = [];
    private readonly List<int> childStarts = [];
    private readonly List<int> looks = [], depths = [];
    private readonly List<bool> isStill = [];
    private readonly List<SKRect> reaches = [];
    private readonly List<double> fills = [];
    private readonly Stack<int> effectSaves = [];
    private readonly Dictionary<object, (Backing Start, StillRuns Runs)> backings = [];
    private readonly HashSet<object> seenViews = [];
    private List<Batch> batches = [];
    private Matrix3x2 view, cameraView;
    private Camera? camera;
    private Action<int, int>? play, playUnseen;

    public Painter Painter { get; } = new();

    public Pass Begin(SKCanvas canvas, Node root, bool isCapture)
    {
        (Painter.Canvas, Painter.IsCapture, Painter.Alpha, Painter.RestScale) = (canvas, isCapture, 1, 0);
        Painter.PicturesLeft = Backing.PaintedPerFrame;
        batches = list.Collect(root);
        return this;
    }

    /// <summary>
    /// Draws what a camera (or, for null, the overlay) sees, within an area given in pixels. On the window, the still
    /// beginning and each still run after it may come from pictures kept from earlier frames.
    /// </summary>
    public void DrawView(Camera? seer, Matrix3x2 worldToPixels, Rect area)
    {
        // A camera that moves steps by whole pixels, so that what is painted at the screen's scale lands on whole
        // pixels and is copied rather than blended, and a camera that comes to rest is still at once. A canvas that
        // follows the camera keeps the camera's own view, which holds it still on the screen while the world moves.
        cameraView = worldToPixels;
        if (seer is not null) worldToPixels.Translation = Vector2.Round(worldToPixels.Translation);
        (camera, view) = (seer, worldToPixels);
        var canvas = Painter.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        if (seer?.Background.A > 0) canvas.Clear(seer.Background.ToSkia());
        steps.Clear();
        foreach (var batch in batches)
            if (batch.IsSeenBy(seer)) Collect(batch);
        if (Painter.IsCapture) Play(0, steps.Count);
        else
        {
            var key = (object?)seer ?? backings;
            seenViews.Add(key);
            if (!backings.TryGetValue(key, out var backing)) backings[key] = backing = (new(keepsEarlier: true), new());
            var clip = canvas.DeviceClipBounds;
            CollectLooks(clip);
            var from = backing.Start.Cover(Painter, clip, looks, fills, 0, fills.Count, play ??= Play);
            PlayUnseen(0, from);
            backing.Runs.Draw(Painter, clip, looks, isStill, reaches, depths, from, play, playUnseen ??= PlayUnseen);
        }

        canvas.Restore();
    }

    public void DrawAll(Matrix3x2 worldToPixels, Camera? seer = null)
    {
        (camera, view, cameraView) = (seer, worldToPixels, worldToPixels);
        Painter.Canvas.Save();
        steps.Clear();
        foreach (var batch in batches)
            if (seer?.HiddenLayers.Contains(batch.NodeLayer) != true) Collect(batch);
        Play(0, steps.Count);
        Painter.Canvas.Restore();
    }

    /// <summary>Lets go of the pictures of views that the last frame did not draw.</summary>
    public void EndFrame()
    {
        if (Painter.IsCapture) return;
        if (backings.Count > seenViews.Count)
            foreach (var key in backings.Keys.Except(seenViews).ToList())
            {
                backings[key].Start.Dispose();
                backings[key].Runs.Dispose();
                backings.Remove(key);
            }

        seenViews.Clear();
    }

    public void Dispose()
    {
        foreach (var (start, rest) in backings.Values)
        {
            start.Dispose();
            rest.Dispose();
        }

        Painter.Dispose();
    }

    private void Collect(Batch batch)
    {
        var snaps = batch.Canvas?.PixelPerfect ?? false;
        var restScale = batch.Canvas is null ? 0 : Math.Abs((batch.Canvas.Node.WorldMatrix * view).M11);
        var followsCamera = camera is not null && batch.Canvas?.LiveCamera == camera;
        Collect(batch.Root, batch.Alpha, new(snaps, restScale, followsCamera));
    }

    private void Collect(Node node, float alpha, Setting setting)
    {
        if (node.Get<Group>() is { Enabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0 || camera?.HiddenLayers.Contains(node.Layer) == true)
            return;
        CollectWrapped(node, alpha, setting, 0);
    }

    // Each effect on the node wraps the ones added after it.
    private void CollectWrapped(Node node, float alpha, Setting setting, int from)
    {
        for (var i = from; i < node.components.Count; i++)
        {
            if (node.components[i] is not Effect { Enabled: true, IsIdle: false } effect) continue;
            steps.Add(new(node, alpha, setting, null, effect, IsEnd: false));
            CollectWrapped(node, alpha, setting, i + 1);
            steps.Add(new(node, alpha, setting, null, effect, IsEnd: true));
            return;
        }

        foreach (var component in node.components)
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic) steps.Add(new(node, alpha, setting, graphic, null, false));
        var (first, mark, interleaves) = (steps.Count, childStarts.Count, node.Get<Interleaved>() is { Enabled: true });
        foreach (var child in node.children)
            if (child.Active && !DrawList.StartsBatch(child))
            {
                if (interleaves) childStarts.Add(steps.Count);
                Collect(child, alpha, setting);
            }

        if (interleaves) Interleave(first, mark);
    }

    /// <summary>
    /// Deals the steps from <paramref name="first"/> on, which are the children's one child after another, out in
    /// turns: each child's first step, then each one's second. Each child keeps its own order. Where each child's steps
    /// begin is listed from <paramref name="mark"/> on, above what an interleaving node that holds this one listed.
    /// </summary>
    private void Interleave(int first, int mark)
    {
        childStarts.Add(steps.Count);
        var hasEffects = false;
        for (var i = first; i < steps.Count; i++) hasEffects |= steps[i].Effect is not null;
        dealt.Clear();
        for (var turn = 0; !hasEffects && dealt.Count < steps.Count - first; turn++)
            for (var child = mark; child < childStarts.Count - 1; child++)
                if (childStarts[child] + turn < childStarts[child + 1]) dealt.Add(steps[childStarts[child] + turn]);
        for (var i = 0; i < dealt.Count; i++) steps[first + i] = dealt[i];
        childStarts.RemoveRange(mark, childStarts.Count - mark);
    }

    /// <summary>
    /// What each step draws, as a number, whether it draws that for a known reason and not because it may change by
    /// itself, how many effects are open before it, and what it covers of the area. For the steps up to the first that
    /// may change by itself, also how many times over, counting from the first step, they fill the area: -1 after a
    /// step that leaves an effect open, where drawing cannot stop and go on later.
    /// </summary>
    private void CollectLooks(SKRectI area)
    {
        looks.Clear();
        fills.Clear();
        isStill.Clear();
        depths.Clear();
        reaches.Clear();
        var (whole, filled, depth) = ((double)area.Width * area.Height, 0.0, 0);
        foreach (var step in steps)
        {
            var look = new HashCode();
            var m = ToPixels(step.Node, step.Setting);
            look.Add((step.Graphic, step.Effect, step.IsEnd, step.Alpha, step.Setting, m, step.Node.Rect));

            // What shows nothing never spoils a picture; it is played each frame beside it.
            var still = step.Graphic is { IsSeen: false } ||
                step.Graphic?.AddLook(ref look) != false && step.Effect?.AddLook(ref look) != false;
            var reach = SKRect.Empty;
            if (step.Graphic is { IsSeen: true })
            {
                reach = Flipped(m).MapRect(Painter.Flip(step.Node.Rect));
                reach.Intersect(area);
            }

            looks.Add(look.ToHashCode());
            isStill.Add(still);
            depths.Add(depth);
            reaches.Add(reach);
            depth += step.Effect is null ? 0 : step.IsEnd ? -1 : 1;
            if (!still || fills.Count < looks.Count - 1) continue;
            filled += reach.IsEmpty ? 0 : reach.Width * reach.Height / whole;
            fills.Add(depth == 0 ? filled : -1);
        }
    }

    /// <summary>Plays the steps of a range that put nothing on the screen, which a picture standing for it left out.</summary>
    private void PlayUnseen(int from, int to)
    {
        for (var i = from; i < to; i++)
            if (steps[i] is { Graphic: { IsSeen: false } graphic } step)
            {
                Painter.RestScale = step.Setting.RestScale;
                Draw(graphic, step.Node, step.Alpha, step.Setting);
            }
    }

    private void Play(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var step = steps[i];
            Painter.RestScale = step.Setting.RestScale;
            if (step.Graphic is { } graphic) Draw(graphic, step.Node, step.Alpha, step.Setting);
            else if (!step.IsEnd)
            {
                effectSaves.Push(Enter(step.Node, step.Alpha, step.Setting).Save());
                step.Effect!.Begin(Painter);
            }
            else
            {
                Enter(step.Node, 1, step.Setting);
                step.Effect!.End(Painter);
                Painter.Canvas.RestoreToCount(effectSaves.Pop());
            }
        }
    }

    private void Draw(Graphic graphic, Node node, float alpha, Setting setting)
    {
        var saved = Enter(node, alpha, setting).SaveCount;
        try
        {
            graphic.Draw(Painter);
        }
        catch (Exception exception)
        {
            // It would fail again sixty times a second.
            graphic.Enabled = false;
            Painter.Canvas.RestoreToCount(saved);
            Log.Fault(graphic, exception);
        }
    }

    private SKCanvas Enter(Node node, float alpha, Setting setting)
    {
        Painter.Alpha = alpha;
        var toPixels = Flipped(ToPixels(node, setting));
        Painter.Canvas.SetMatrix(Painter.Warp is { } warp ? toPixels.PostConcat(warp) : toPixels);
        return Painter.Canvas;
    }

    private Matrix3x2 ToPixels(Node node, Setting setting)
    {
        var m = node.WorldMatrix * (setting.FollowsCamera ? cameraView : view);
        if (setting.SnapsToPixels) m.Translation = Vector2.Round(m.Translation);
        // A canvas far out in the world, where the camera is, stands on the screen with an error of some thousandths of
        // a pixel that changes as the camera moves: on a grid finer than the eye sees, it holds still.
        else if (setting.FollowsCamera) m.Translation = Vector2.Round(m.Translation * FollowerGrid) / FollowerGrid;
        return m;
    }

    // Drawing space has y down.
    private static SKMatrix Flipped(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    /// <summary>What a batch hands down to everything in it.</summary>
    private readonly record struct Setting(bool SnapsToPixels, float RestScale, bool FollowsCamera);

    /// <summary>A graphic to draw, or the beginning or end of an effect's reach.</summary>
    private readonly record struct Step(Node Node, float Alpha, Setting Setting, Graphic? Graphic, Effect? Effect, bool IsEnd);
}
