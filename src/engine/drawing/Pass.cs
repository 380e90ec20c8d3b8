using SkiaSharp;

namespace Engine.Drawing;

/// <summary>One walk over the tree that draws it.</summary>
internal sealed class Pass : IDisposable
{
    private readonly DrawList list = new();
    private List<Batch> batches = [];
    private Camera? camera;
    private Matrix3x2 view;
    private bool snapsToPixels;

    public Painter Painter { get; } = new();

    public Pass Begin(SKCanvas canvas, Node root, bool isCapture)
    {
        (Painter.Canvas, Painter.IsCapture, Painter.Alpha, Painter.RestScale) = (canvas, isCapture, 1, 0);
        batches = list.Collect(root);
        return this;
    }

    /// <summary>Draws what a camera (or, for null, the overlay) sees, within an area given in pixels.</summary>
    public void DrawView(Camera? seer, Matrix3x2 worldToPixels, Rect area)
    {
        (camera, view) = (seer, worldToPixels);
        var canvas = Painter.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        if (seer?.Background.A > 0) canvas.Clear(seer.Background.ToSkia());
        foreach (var batch in batches)
            if (batch.IsSeenBy(seer)) Draw(batch);
        canvas.Restore();
    }

    public void DrawAll(Matrix3x2 worldToPixels, Camera? seer = null)
    {
        (camera, view) = (seer, worldToPixels);
        Painter.Canvas.Save();
        foreach (var batch in batches)
            if (seer?.HiddenLayers.Contains(batch.NodeLayer) != true) Draw(batch);
        Painter.Canvas.Restore();
    }

    public void Dispose() => Painter.Dispose();

    private void Draw(Batch batch)
    {
        snapsToPixels = batch.Canvas?.PixelPerfect ?? false;
        Painter.RestScale = batch.Canvas is null ? 0 : Math.Abs((batch.Canvas.Node.WorldMatrix * view).M11);
        Draw(batch.Root, batch.Alpha);
    }

    private void Draw(Node node, float alpha)
    {
        if (node.Get<Group>() is { Enabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0 || camera?.HiddenLayers.Contains(node.Layer) == true)
            return;
        DrawWrapped(node, alpha, 0);
    }

    // Each effect on the node wraps the ones added after it.
    private void DrawWrapped(Node node, float alpha, int from)
    {
        for (var i = from; i < node.components.Count; i++)
        {
            if (node.components[i] is not Effect { Enabled: true, IsIdle: false } effect) continue;
            var saved = Enter(node, alpha).Save();
            effect.Begin(Painter);
            DrawWrapped(node, alpha, i + 1);
            Enter(node, 1);
            effect.End(Painter);
            Painter.Canvas.RestoreToCount(saved);
            return;
        }

        foreach (var component in node.components)
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic) Draw(graphic, alpha);
        foreach (var child in node.children)
            if (child.Active && !DrawList.StartsBatch(child)) Draw(child, alpha);
    }

    private void Draw(Graphic graphic, float alpha)
    {
        var saved = Enter(graphic.Node, alpha).SaveCount;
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

    private SKCanvas Enter(Node node, float alpha)
    {
        var m = node.WorldMatrix * view;
        if (snapsToPixels) m.Translation = Vector2.Round(m.Translation);
        Painter.Alpha = alpha;
        var toPixels = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        Painter.Canvas.SetMatrix(Painter.Warp is { } warp ? toPixels.PostConcat(warp) : toPixels);
        return Painter.Canvas;
    }
}
