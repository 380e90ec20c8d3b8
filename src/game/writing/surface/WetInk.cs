namespace WritePanel;

/// <summary>
/// Shows the end of the line being written. The smoothed line stays a sample behind the pointer, since its course
/// depends on where the pointer goes next; this bridges the gap until then. It goes on the paper's node.
/// </summary>
public sealed class WetInk(Paper paper) : Graphic
{
    protected override void Draw(Painter painter)
    {
        var (dabs, tip) = (paper.WetDabs, paper.brushTypeTexture);
        for (var i = 1; i < dabs.Count; i++)
        {
            var steps = (int)float.Ceiling(Brush.Gaps(tip, dabs[i - 1], dabs[i]));
            for (var step = 1; step <= steps; step++)
                painter.Draw(tip, Brush.Footprint(tip, Dab.Lerp(dabs[i - 1], dabs[i], (float)step / steps)), paper.drawColor);
        }
    }
}
