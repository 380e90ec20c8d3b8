using SkiaSharp;

namespace Engine.Drawing.Effects;

/// <summary>Changes how a node and everything below it is drawn. Both calls are made in the node's drawing space.</summary>
public abstract class Effect : Component
{
    /// <summary>It would change nothing just now, so its cost is skipped.</summary>
    protected internal virtual bool IsIdle => false;

    protected SKRect Bounds => Painter.Flip(Node.Rect);

    /// <summary>Clips, or opens a layer; whatever it saves is restored after <see cref="End"/>.</summary>
    protected internal abstract void Begin(Painter painter);

    protected internal virtual void End(Painter painter) { }

    /// <summary>
    /// Adds all that it depends on besides the node's place and size; false, the default, for an effect that changes
    /// by itself. See <see cref="Graphic.AddLook"/>.
    /// </summary>
    protected internal virtual bool AddLook(ref HashCode look) => false;
}
