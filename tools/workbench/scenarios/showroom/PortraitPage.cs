namespace Workbench.Scenarios.Showroom;

/// <summary>An upright page with a panel, and a flower that opens on a picture of the page.</summary>
public static class PortraitPage
{
    /// <summary>The router turns the screen for the scene of this name.</summary>
    public const string Scene = "Report";

    public static Node Build()
    {
        var root = new SubSystemRoot { template = new(Panel), transitionMode = SubTransition.FADE };
        return Stage("Portrait",
            Picture("backdrops/lobby_day").With(new RTFitter()),
            BackButton(new CustomBtn_Router()),
            MainButton("打开", "scroll", new CustomBtn_SubOpen { sub = root }).At(0, -640),
            Sheet("PanelRoot").With(root)).Holding(Flower());
    }

    private static Node Panel()
    {
        var panel = Sheet("Panel", Scrim());
        return panel.Holding(Card(new Padding(96, 72), 48,
            Title("休息一下"),
            MainButton("好的", "check", new CustomBtn_SubClose { nodeSelf = panel, isKeepOnScene = true })));
    }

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
