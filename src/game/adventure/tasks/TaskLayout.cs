namespace RPG.Module.Map;

/// <summary>The task bar at the top of the screen, and the tips view below it.</summary>
public static class TaskLayout
{
    private const float BarWidth = 760;

    private static readonly Rect TipsWindow = Rect.Around(new(Screen.LongSide / 2f, 780), new(480, 300));

    public static Node Bar(RPG_Progress progress)
    {
        progress.iconPool = new(Marker);
        foreach (var (type, icon) in Enum.GetValues<MapTaskType>().Zip(["talk", "sword", "flag", "book"]))
            progress.icons[type] = Sprite.Load($"art/icons/{icon}");
        return Sheet("Tasks",
            progress.backBar = Shape(Palette.Well, Box.Round).Named("TaskBar").Sized(BarWidth, 22)
                .Outlined(Palette.Wood, 3).Shadowed(5).Pivoted(Anchor.Left).Anchored(Anchor.Top, -BarWidth / 2, -62).Holding(
                    progress.barRect = Shape(Palette.Gold, Box.Round).Named("Fill").Outlined(Palette.Wood, 3).Pinned(Anchor.Left),
                    progress.iconContainer = new Node("Icons").Sized(BarWidth, 0).Pinned(Anchor.Left).With(new Spread())),
            progress.tipsFrame = Shape(Palette.Card, 22).Named("TipsFrame").Sized(TipsWindow.Width + 32, TipsWindow.Height + 32)
                .Outlined(Palette.Wood, 6).Shadowed().Hidden()
                .Anchored(Anchor.BottomLeft, TipsWindow.Center.X, TipsWindow.Center.Y))
            .With(progress);
    }

    public static Node TipsCamera(RPG_Progress progress) => new Node("Tips Camera").Hidden()
        .With(progress.tipsCamComp = new() { Viewport = TipsWindow, Order = 1 });

    private static Node Marker()
    {
        var icon = new TaskIcon();
        return Shape(Palette.Card, Box.Round).Sized(30, 30).Outlined(Palette.Wood, 3).With(icon).Holding(
            icon.plate = Shape(Palette.Card, Box.Round).Sized(66, 66).Outlined(Palette.Wood).Shadowed(5).Hidden()
                .Holding(Icon("flag", 40, Palette.GreenInk).Giving(out icon.img)),
            icon.finishIcon = Shape(Palette.RedFace, Box.Round).Named("Finished").Sized(34, 34).At(22, -22).Hidden()
                .Holding(Icon("check", 24, Palette.Cream)));
    }

    /// <summary>Sets the children evenly along the node, the last at its end.</summary>
    private sealed class Spread : Component, ILayout
    {
        void ILayout.BeforeChildren()
        {
            for (var i = 0; i < Node.Children.Count; i++)
                Node.Children[i].LocalPosition = new(Node.Width * (i + 1) / Node.Children.Count, 0);
        }
    }
}
