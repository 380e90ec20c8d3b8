using SkiaSharp;

namespace Engine.Drawing.Pictures;

/// <summary>
/// When first drawn, has worker threads prepare all the art below its node, shown or not, so that none holds up the frame
/// in which it comes into view. It draws nothing.
/// </summary>
public sealed class Preloader : Graphic
{
    private bool hasBegun;

    protected internal override bool IsSeen => false;

    protected internal override void Draw(Painter painter)
    {
        Rehearsal.Draw(painter);
        if (hasBegun || painter.IsCapture) return;
        hasBegun = true;
        PrepareAll(painter);
    }

    // Apart from Draw, whose every call would otherwise allocate the closures below.
    private void PrepareAll(Painter painter)
    {
        RasterCache.Current.DropUnused();

        // Textures of the screens before that are kept for use again would otherwise stay with this one too.
        if (painter.Canvas.Context is GRContext card)
        {
            card.PurgeUnlockedResources(scratchResourcesOnly: true);
            RasterCache.Current.AddLackingPage(card);
            painter.Surfaces.Stock(card, Backing.SurfaceSize(painter.Canvas.DeviceClipBounds));
        }

        Prepare(Node, Math.Abs(painter.Canvas.TotalMatrix.ScaleX / Node.WorldScale.X));
    }

    /// <summary>
    /// Has worker threads prepare all the art below a node, shown or not, for a drawing of it at that many pixels to a
    /// unit of the world.
    /// </summary>
    public static void Prepare(Node root, float pixelsPerUnit)
    {
        var images = from image in root.GetAllInChildren<Image>(includeInactive: true)
                     where image.Sprite is VectorSprite
                     group ScaleOf(image) * image.Node.Width / image.Sprite!.Size.X by (VectorSprite)image.Sprite!;
        foreach (var scales in images) scales.Key.Prepare(scales.Max());
        foreach (var rig in root.GetAllInChildren<Animation.Rig>(includeInactive: true)) rig.Prepare(ScaleOf(rig));
        foreach (var mural in root.GetAllInChildren<Mural>(includeInactive: true)) mural.Prepare();
        foreach (var system in root.GetAllInChildren<ParticleSystem>(includeInactive: true))
            if (system.Sprite is VectorSprite art)
                art.Prepare(ScaleOf(system) * system.Size.Max * Math.Max(1, system.EndScale) / art.Size.X);

        float ScaleOf(Graphic graphic) => pixelsPerUnit * Math.Abs(graphic.Node.WorldScale.X);
    }
}
