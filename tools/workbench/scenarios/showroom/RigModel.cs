namespace Workbench.Scenarios.Showroom;

/// <summary>Makes stills of a rig that fit a cell of the gallery, whatever the rig's own size.</summary>
internal sealed class RigModel(RigData data)
{
    private static readonly Vector2 Room = new(230, 190);

    private readonly Dictionary<string, Rect> outlines = [];

    public RigData Data => data;

    public Node Posed(string skin, string animation, float time)
    {
        if (!outlines.TryGetValue(animation, out var outline)) outlines[animation] = outline = Measure(animation);
        var scale = Math.Min(Room.X / outline.Width, Room.Y / outline.Height);
        var rig = new Rig(data.Name, skin) { ArtScale = scale, Speed = 0 };
        rig.Play(animation);
        rig.Advance(time);
        var middle = (outline.Min + outline.Size / 2) * scale;
        return new Node("Still").Holding(new Node(data.Name).At(-middle.X, -middle.Y).With(rig));
    }

    /// <summary>The rectangle around all its skins as the animation begins, from a coarse picture of them.</summary>
    private Rect Measure(string animation)
    {
        const int pixels = 120, step = 20;
        var rigs = data.Skins.Select(skin => new Node().With(new Rig(data.Name, skin.Name) { StartAnimation = animation }));
        var figures = World.Add(new Node("Figures").Sized(pixels * step, pixels * step).Holding(rigs));
        using var picture = Renderer.Capture(figures, pixels, pixels);
        figures.DestroyNow();
        var inked = (from x in Enumerable.Range(0, pixels)
                     from y in Enumerable.Range(0, pixels)
                     where picture.AlphaAt(x, y) > 0
                     select new Vector2(x - pixels / 2, y - pixels / 2) * step).ToList();
        return Rect.Between(inked.Aggregate(Vector2.Min), inked.Aggregate(Vector2.Max) + new Vector2(step));
    }
}
