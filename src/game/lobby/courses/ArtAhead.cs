namespace Game.Lobby.Courses;

/// <summary>
/// Has pictures rasterised before they scroll into view. It shows nothing; it is a graphic because only drawing knows
/// how many pixels the window gives them, and whether there is a window at all.
/// </summary>
public sealed class ArtAhead : Graphic
{
    /// <summary>The width the pictures will be shown at.</summary>
    public float width;

    private List<VectorSprite> coming = [];

    public void Expect(IEnumerable<Sprite?> pictures) => coming = [.. pictures.OfType<VectorSprite>()];

    protected override bool IsSeen => false;

    protected override void Draw(Painter painter)
    {
        foreach (var picture in coming) picture.Prepare(painter.Canvas.TotalMatrix.ScaleX * width / picture.Size.X);
    }
}
