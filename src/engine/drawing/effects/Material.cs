using SkiaSharp;

namespace Engine.Drawing.Effects;

/// <summary>
/// An effect with named numbers. By default it draws the subtree into a layer the size of the node's rectangle
/// and blends a shader over it.
/// </summary>
public abstract class Material : Effect
{
    private readonly Dictionary<string, float> floats = [];

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    protected internal override void Begin(Painter painter)
    {
        painter.Canvas.ClipRect(Bounds);
        painter.Canvas.SaveLayer(Bounds, null);
    }

    protected static void Blend(Painter painter, SKShader shader, SKBlendMode mode)
    {
        var paint = painter.Fill(Color.White);
        (paint.Shader, paint.BlendMode) = (shader, mode);
        painter.Canvas.DrawPaint(paint);
        shader.Dispose();
    }
}
