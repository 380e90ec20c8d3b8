namespace RPG.Module.Map;

/// <summary>The task bar at the top of the screen, and the tips view below it.</summary>
public static class TaskLayout
{
    // The bar runs between the buttons on the left and the poem's picture on the right.
    private const float BarWidth = 1080, RibbonHeight = 96;

    private static readonly Rect TipsWindow = Rect.Around(new(Screen.LongSide / 2f, 780), new(480, 300));

    public static Node Bar(RPG_Progress progress)
    {
        progress.iconPool = new(Marker);
        foreach (var (type, icon) in Enum.GetValues<MapTaskType>().Zip(["talk", "sword", "flag", "book"]))
            progress.icons[type] = Sprite.Load($"art/icons/{icon}");
        return Sheet("Tasks",
            Ribbon().Anchored(Anchor.Top, 0, -62),
            progress.backBar = Shape(Palette.Well, Box.Round).Named("TaskBar").Sized(BarWidth, 22)
                .Outlined(Palette.Wood, 3).Pivoted(Anchor.Left).Anchored(Anchor.Top, -BarWidth / 2, -62).Holding(
                    progress.barRect = Shape(Palette.Gold, Box.Round).Named("Fill").Outlined(Palette.Wood, 3).Pinned(Anchor.Left),
                    progress.iconContainer = new Node("Icons").Sized(BarWidth, 0).Pinned(Anchor.Left).With(new Spread())),
            progress.tipsFrame = Shape(Palette.Card, 22).Named("TipsFrame").Sized(TipsWindow.Width + 32, TipsWindow.Height + 32)
                .Outlined(Palette.Wood, 6).Shadowed().Hidden()
                .Anchored(Anchor.BottomLeft, TipsWindow.Center.X, TipsWindow.Center.Y))
            .With(progress);
    }

    /// <summary>A strip of paper between two rolled ends that the tasks are strung along, like a little hand scroll.</summary>
    private static Node Ribbon() =>
        Shape(Palette.Paper.WithAlpha(0.94f), 20).Named("Ribbon").Sized(BarWidth + 76, RibbonHeight).Outlined(Palette.Edge, 3)
            .Shadowed(6).Holding(RolledEnd(Anchor.Left), RolledEnd(Anchor.Right));

    private static Node RolledEnd(Vector2 side) =>
        Picture("ui/rod").Sized(34, RibbonHeight + 18).Anchored(side).Holding(
            Picture("ui/rod_knob").Sized(42, 34).Anchored(Anchor.Top, 0, 14),
            Picture("ui/rod_knob").Sized(42, 34).Anchored(Anchor.Bottom, 0, -14).Set(knob => knob.LocalScale = new(1, -1)));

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

    /// <summary>
    /// Sets the children along the node, the last at its end. A task with a picture takes a full step and a dot a
    /// small one, so a long story keeps its pictures apart; when even that is too tight, the pictures shrink.
    /// </summary>
    private sealed class Spread : Component, ILayout
    {
        private const float DotStep = 0.4f, Plate = 66, Gap = 8, SmallestPlate = 44;

        // Markers apart are drawn in turns, all plates and then all pictures; a tick that reaches into the next marker's
        // place must be drawn under it, as in plain order.
        private Interleaved inTurns = null!;

        protected override void OnCreate() => inTurns = Node.GetOrAdd<Interleaved>();

        // Laid out every frame, so it allocates nothing.
        void ILayout.BeforeChildren()
        {
            var (children, total) = (Node.Children, 0f);
            for (var i = 0; i < children.Count; i++)
                if (children[i].Active) total += StepOf(children[i]);
            if (total <= 0) return;
            var plate = Math.Clamp(Node.Width / total - Gap, SmallestPlate, Plate);
            var (reached, lastRight, apart) = (0f, float.NegativeInfinity, true);
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (!child.Active) continue;
                reached += StepOf(child);
                var x = Node.Width * reached / total;
                child.LocalPosition = new(x, 0);
                if (child.Get<TaskIcon>() is not { } icon) continue;
                icon.plate.Size = new(plate, plate);
                icon.img.Node.Size = new Vector2(plate, plate) * 0.6f;
                var half = Math.Max(child.Width, icon.plate.Active ? plate : 0) / 2;
                apart &= x - half >= lastRight;
                var tick = icon.finishIcon;
                lastRight = x + (tick.Active ? Math.Max(half, tick.LocalPosition.X + tick.Width / 2) : half);
            }

            inTurns.Enabled = apart;
        }

        private static float StepOf(Node child) => child.Get<TaskIcon>()?.plate.Active == true ? 1 : DotStep;
    }
}
