namespace RPG.Module.Map;

/// <summary>Chatter stacks. They are laid out in pixels and stand in the world, scaled down to its units.</summary>
public static class ChatterLayout
{
    public static Node Stack()
    {
        var stack = new NPCSpeakComp { dialFramePool = new(Frame) };
        return new Node("Chatter").With(new Sorting { Layer = SortingLayers.MapSky, Order = MapOrder.Marks }, stack)
            .Holding(stack.content = Column(10).Pivoted(Anchor.Bottom))
            .With(new ClearOfFigures { content = stack.content });
    }

    /// <summary>Sets a stack that is a character's child just over its head.</summary>
    public static NPCSpeakComp PutOver(Node character, Node stack)
    {
        stack.Scaled(1 / MapUnits.PixelsPerUnit).LocalPosition = Vector2.Zero;
        var speakComp = stack.Need<NPCSpeakComp>();
        speakComp.content.At(0, character.Rect.YMax * MapUnits.PixelsPerUnit + 24);
        return speakComp;
    }

    // Dark, so that the pale blue of a recited poem can be read on it.
    private static Node Frame()
    {
        var frame = new NPCDialFrame();
        return frame.rootFrame = new Node("Frame").With(frame.canvasGroup = new() { Alpha = 0 }, frame).Holding(
            frame.nodeFrame = Shape(Palette.Paper.Night.WithAlpha(0.92f), 26).Outlined(Palette.Cream, 3).Pinned(Anchor.Bottom)
                .With(new StackLayout { Padding = new(26, 12) })
                .Holding(Text("", 34, Palette.Cream).Giving(out frame.label)));
    }
}
