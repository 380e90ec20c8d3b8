/*
 * Builds the poem's picture as a small button in the corner, as a whole, and as the panel shown at
 * the end. Mounted makes the frame they share and leaves the painting to a callback that runs once
 * a Presentation is at hand. Build also fills the fields of the ClipCtrl that later reveals the
 * pieces and moves the picture to the end panel.
 */
namespace Game.Adventure.Controls;

/// <summary>The look of the poem's picture: in the corner of the map, and presented at the end.</summary>
public static class ClipLayout
{
    private const float Width = 480, Height = 320;

    /// <summary>A sheet with a <see cref="ClipCtrl"/>.</summary>
    public static Node Build()
    {
        // Half of the 540 by 380 mount is 270 by 190, the size given to the button's node below,
        // so the scale and that size must change together.
        var clip = new ClipCtrl { homeScale = 0.5f, iconBtn = Raises(EventField.RPG, "OnClipBtn") };
        clip._canvas = new() { Layer = SortingLayers.MapUI, Order = MapLayers.Picture };
        return Sheet("Clip",
            clip.startSpawn = new Node("Home").Anchored(Anchor.TopRight, -164, -120),
            clip.clipTrans = new Node("诗画").Sized(270, 190).With(clip.iconBtn, clip._canvas).Holding(
                clip.mount = Mounted((shown, paper) =>
                {
                    // A pale sketch of the whole picture lies beneath the pieces. These are added
                    // after it, to be drawn on top, and join clips in the order in which
                    // SetPrecent reveals them.
                    paper.Holding(Layers(shown).Select(layer => layer.Set<Image>(sketch => sketch.Alpha = 0.16f)));
                    foreach (var piece in Pieces(shown))
                        clip.clips.Add(paper.Add(piece.Hidden()).Add(new Dissolve { Factor = 0 }));
                }),
                clip.caption = Slip("诗画").Holding(
                    Icon("speaker", 36, Palette.GreenInk).Holding(
                        Shape(Palette.Card.WithAlpha(0.65f)).Filling().Giving(out clip.icon)))),
            Sheet("EndRoot").With(clip.clipEndRoot = new() { template = new(EndPanel), transitionMode = SubTransition.FADE }))
            .With(clip);
    }

    /// <summary>The finished picture in its mount, 540 by 380.</summary>
    public static Node WholePicture() => Mounted((shown, paper) => paper.Holding(Layers(shown)));

    private static Node Mounted(Action<Presentation, Node> paint)
    {
        var paper = Shape(Palette.Paper).Named("Paper").Sized(Width, Height);
        return Shape(Palette.Wood, 18).Named("Mount").Sized(Width + 60, Height + 60).Outlined(Color.Hex("#4A3129")).Shadowed()
            .Holding(Shape(Palette.FarHill, 4).Filling(14).Outlined(Palette.Gold, 4), paper)
            .With(new WhenPresented(shown => paint(shown, paper)));
    }

    private static IEnumerable<Node> Layers(Presentation shown) => shown.Layers.Select(Layer);

    private static Node Layer(Sprite? art) => new Node("Layer").Sized(Width, Height).With(new Image { Sprite = art });

    // A picture of one layer is cut into a strip for each phrase.
    private static IEnumerable<Node> Pieces(Presentation shown)
    {
        if (shown.Layers is not [var whole]) return Layers(shown);
        // With four phrases a strip is 120 wide. The third stands at 240 and its picture is
        // shifted by -240, so the mask shows just the part from 240 to 360 and the strips join
        // without a seam.
        var width = Width / shown.Poem.content.Count;
        return shown.Poem.content.Select((_, i) =>
            new Node("Strip").Sized(width, Height).Pinned(Anchor.Left, i * width).With(new Mask())
                .Holding(Layer(whole).Pinned(Anchor.Left, -i * width)));
    }

    // The picture arrives 250 below the panel's own place; the panel's copy takes over as it is switched off.
    private static Node EndPanel()
    {
        var petals = new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/petal"),
            Rate = 14,
            Lifetime = 4.5f,
            Speed = new(160, 300),
            Direction = new(245, 285),
            Size = new(30, 52),
            Spin = new(-140, 140),
        };
        // The offset of -250 and the scale of 2 match where ClipCtrl.ShowEndClip brings the corner
        // picture; a change on one side only would make the picture jump when this copy replaces
        // it.
        var finished = new Node("Finished").At(0, -250).Hidden().Holding(
            WholePicture().Scaled(2),
            Plaque("诗画完成啦！", 64).At(0, 410).As(out var plaque),
            Seal("诗中有画", 120).At(400, 240).As(out var seal));
        // The wait covers the flight of the corner picture, which takes 1.5 seconds in ShowEndClip
        // once the panel is shown, so the two timings belong together.
        var arrival = new Animator { Initial = "Arrive" }.State("Arrive", () => finished.Sequence()
            .Wait(1.4f)
            .Call(() => AudioManager.Instance.PlayEffect(SoundType.cheer1))
            .Call(() => finished.Active = true)
            .Append(plaque.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack))
            .Append(seal.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack)));
        // The panel stands 210 above the centre, and the backdrop's -210 cancels that so that it
        // covers the screen evenly.
        return new Node("EndPanel").At(0, 210).With(MapLayers.Pop(MapLayers.EndPanel), arrival).Holding(
            Shape(Palette.Dusk.WithAlpha(0.7f)).Sized(Screen.LongSide, Screen.ShortSide).At(0, -210).With(new Blocker()),
            new Node("Petals").Sized(Screen.LongSide, 0).At(0, 360).With(petals),
            finished);
    }
}
