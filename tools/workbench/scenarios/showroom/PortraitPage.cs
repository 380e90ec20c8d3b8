namespace Workbench.Scenarios.Showroom;

/// <summary>An upright page with a panel, and a flower that opens on a picture of the page.</summary>
public static class PortraitPage
{
    /// <summary>The router turns the screen for the scene of this name.</summary>
    public const string Scene = "Report";

    private const float UprightScale = 1.8f;

    public static Node Build()
    {
        var root = new SubSystemRoot { template = new(Panel), transitionMode = SubTransition.FADE };
        return Stage("Portrait",
            Picture("backdrops/lobby_day").With(new RTFitter()),
            // A wide window shows the upright page at 1080 / 1920 of its size, so its controls are drawn larger.
            BackButton(new CustomBtn_Router()).Scaled(UprightScale).Anchored(Anchor.TopLeft, 120, -120),
            MainButton("打开", "scroll", new CustomBtn_SubOpen { sub = root }).Scaled(UprightScale).At(0, -640),
            Sheet("PanelRoot").With(root)).Holding(Flower());
    }

    private static Node Panel()
    {
        var panel = Sheet("Panel", Scrim());
        return panel.Holding(Card(new Padding(96, 72), 48,
            Title("休息一下"),
            Enlarged(MainButton("好的", "check", new CustomBtn_SubClose { nodeSelf = panel, isKeepOnScene = true }))));
    }

    // Laid out in a card at the size it is drawn.
    private static Node Enlarged(Node button) =>
        new Node("Enlarged").Sized(button.Width * UprightScale, button.Height * UprightScale).Holding(button.Scaled(UprightScale));

    private static Node Flower()
    {
        var (canvas, still, opening) = (new Canvas(), new Image(), new Node("Opening").Sized(1100, 1100).Scaled(0));
        var shadow = Picture("ui/flower", 1100).Tinted(Palette.Cinnabar).Scaled(0).Hidden();
        var mask = Sheet("Still", new Node("Picture").With(still), shadow).Hidden()
            .With(new Hole { Shape = Sprite.Load("art/ui/flower"), Place = opening });
        return new Node("Flower").Holding(mask, opening)
            .With(canvas, new FlowerTrans
            {
                selfCanvas = canvas,
                captureImg = still,
                mask = mask,
                unmask = opening,
                flowerShadow = shadow
            });
    }
}
