namespace RPG.Module.Map;

/// <summary>
/// Slides a chatter stack sideways, off the figures that it would cover: a speaker who stands in front of the party would
/// otherwise hide their feet under his words. The stack is laid out in pixels; its node is the speaker's child.
/// </summary>
public sealed class ClearOfFigures : Component
{
    private const float Margin = 24, Ease = 0.25f;

    public Node content = null!;

    protected override void OnLateFrame()
    {
        var target = Shift();
        var x = content.LocalPosition.X;
        content.LocalPosition = content.LocalPosition with { X = x + (target - x) * Ease };
    }

    /// <summary>How far the stack's middle goes from over the speaker's head: the shorter way past every figure it covers.</summary>
    private float Shift()
    {
        var (half, bottom) = (content.Width / 2, content.LocalPosition.Y);
        var words = new Rect(-half - Margin, bottom, content.Width + 2 * Margin, content.Height);
        if (words.Width <= 2 * Margin || Node.Parent is not { } speaker) return 0;

        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var figure in World.FindAll<Rig>())
        {
            var body = figure.Node;
            if (!body.ActiveInWorld || IsWithin(body, speaker) || body.RootCanvas() != Node.RootCanvas()) continue;
            var box = InStack(body.WorldBounds);
            if (!box.Overlaps(words)) continue;
            (left, right) = (Math.Min(left, box.X), Math.Max(right, box.XMax));
        }

        if (left > right) return 0;
        var (toLeft, toRight) = (left - Margin - half, right + Margin + half);
        return -toLeft < toRight ? toLeft : toRight;
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above == ancestor) return true;
        return false;
    }

    private Rect InStack(Rect world)
    {
        var (a, b) = (Node.ToLocal(new(world.X, world.Y)), Node.ToLocal(new(world.XMax, world.YMax)));
        return new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
    }
}
