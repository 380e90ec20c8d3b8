using Game.Lobby.Themes;
using static Game.Lobby.LobbyKit;

namespace Game.Lobby.Courses;

/// <summary>The scroll of poems in its two sizes, and its cells.</summary>
internal static class CourseLayouts
{
    private const EventField Lobby = EventField.LOBBY;
    private const float ThumbWidth = 438, TitleSize = 52, RollSeconds = 0.55f, FadeSeconds = 0.2f, TabsAfterSeconds = 0.05f,
        AroundAfterSeconds = 0.05f;

    private static readonly Rect Strip = Rect.Around(new(200, 146), new(1330, 296));
    private static readonly Rect Open = Rect.Around(Vector2.Zero, new(1800, 600));

    public static Node Panel()
    {
        var list = new CourseList { headerPrefab = new(Header), columnPrefab = new(Cell) };
        var invitation = Invitation();
        var poems = SidewaysList(Open.Width - 52, Open.Height - 46, list.scroller = new() { Margin = 24 }).Named("Poems");
        var scroll = Scroll(Strip.Width, Strip.Height).At(Strip.Center.X, Strip.Center.Y);
        // On the paper, and under the rods.
        scroll.Add(Sheet("Paper", invitation, Unseen(poems)).Filling(0, 23, 0, 23).With(new Mask())).SiblingIndex = 1;
        var river = River(poems.Need<ScrollView>(), list.river = new());
        var around = Sheet("Around",
            BackButton(Raises(Lobby, "OnCourseListBack")),
            Plaque("选一首诗").Anchored(Anchor.Top, 0, -116),
            Unseen(river));
        return Sheet("CourseList", scroll, Unseen(around)).With(list, list.artAhead = new() { width = ThumbWidth },
            list.animator = Rolling(scroll, invitation, poems, around, river));

        static Node Unseen(Node part) => part.With(new Group { Alpha = 0 }).Hidden();
    }

    private static Node Invitation() =>
        ThemeKit.ThemedPicture("lobby/strip_day", "lobby/strip_night").Named("Invitation").Pinned(Anchor.Bottom)
            .With(new CustomBtn_Event { eventField = Lobby, eventName = "OnGoExerciseBtn", isAction = false })
            .Holding(new Node("Breath").With(new SelfBreath()).Holding(
                MainButton("去学诗", "scroll", Raises(Lobby, "OnGoExerciseBtn")).Scaled(1.25f)));

    private static Node River(ScrollView view, GradeRiver river)
    {
        var bar = new ScrollBar { View = view };
        (river.view, river.landing) = (view, Landing);
        return new Node("River").Sized(1560, 130).At(170, -366).With(bar, river).Holding(
            bar.Track = new Node("Track").Sized(1400, 0).At(0, -44).Holding(
                Shape(Palette.Water, Box.Round).Sized(1500, 24).Outlined(Palette.Cream, 4),
                river.bank = new Node("Bank").Sized(1400, 0).At(0, -70),
                bar.Handle = Picture("ui/paper_boat", 124).Named("Boat").Patient().At(0, 38)));

        // The chosen landing is the green of a held tool, rimmed in gold, with its flag and name in cream.
        static Node Landing(string name, CustomBtn behaviour) =>
            Shape(Palette.Card, 28).Named(name).Sized(188, TouchSize).Outlined(Palette.Edge, 3).Shadowed(6).Pressable(behaviour)
                .Holding(
                    Row(6, Icon("flag", 40, Palette.RedInk), Text(name, 36, Palette.GreenInk).Bold()),
                    Shape(Palette.GreenFace, 28).Named(GradeRiver.ChosenMark).Filling(0).Outlined(Palette.Gold, 5).Hidden()
                        .Holding(Row(6, Icon("flag", 40, Palette.Cream), Text(name, 36, Palette.Cream).Bold())));
    }

    private static Node Header() =>
        Shape(Palette.RedFace, 14).Named("Grade").With(new StackLayout { Padding = new(10, 28) }).Holding(
            Paragraph("", 56, 48, TextAlign.Center, Palette.Cream).Bold().Giving(out Label name))
            .With(new CourseListHeader { titleLabel = name });

    private static Node Cell()
    {
        var item = new CourseListItem
        {
            courseBtn = CardPress(Lobby, "OnCourseItem"),
            badges = [.. Enumerable.Range(1, 3).Select(range => Sprite.Load($"art/lobby/badge_{range}"))],
            defaultThumb = Sprite.Load("art/lobby/no_thumb"),
            titleSize = TitleSize,
        };
        return Tile(472, 500).Named("Course").With(item.courseBtn, item).Holding(
            Painting(ThumbWidth).Pinned(Anchor.Top, 0, -14).Giving(out item.thumb),
            Title("", TitleSize).Within(448, 112).At(0, -128).Set<Label>(label => label.LineHeight = 1.15f).Giving(out item.title),
            Text("", 36, Palette.SoftInk).At(0, -208).Giving(out item.poet),
            item.eduRequiredIcon = Shape(Palette.RedFace, 10).Named("Required").Sized(88, 48)
                .Anchored(Anchor.BottomRight, -62, 42).Holding(Text("必背", SmallType, Palette.Cream).Bold()),
            Picture("lobby/badge_1", 124).Named("Badge").Patient().Anchored(Anchor.TopRight, -72, -70).Giving(out item.badge));
    }

    // The grade tabs come a moment after the title: together, the first frame that drew them all held 4 ms longer. The
    // title and the back button come a moment after the roll: the frames that end it draw the whole open scroll, and the
    // first of them also paints it as a still picture, so the controls' first frame held the slowest of the opening.
    private static Animator Rolling(Node scroll, Node invitation, Node poems, Node around, Node river)
    {
        return new Animator()
            .State(CourseList.OpenState, () => RollTo(Open).Join(Fade(invitation, false)).Insert(FadeSeconds, Fade(poems, true))
                .Insert(RollSeconds + AroundAfterSeconds, Fade(around, true))
                .Insert(RollSeconds + AroundAfterSeconds + TabsAfterSeconds, Fade(river, true)))
            .State(CourseList.SmallState, () =>
                RollTo(Strip).Join(Fade(around, false)).Join(Fade(river, false)).Join(Fade(poems, false)).Append(Fade(invitation, true)))
            .State(CourseList.CloseState, () =>
                RollTo(Rect.Around(Open.Center, new(52, Open.Height)), 0.3f).Join(Fade(around, false)).Join(Fade(river, false)));

        Sequence RollTo(Rect place, float seconds = RollSeconds) => scroll.Sequence()
            .Append(scroll.SizeTo(place.Size, seconds).Eased(Ease.InOutSine))
            .Join(scroll.LocalMoveTo(place.Center, seconds).Eased(Ease.InOutSine));
    }

    /// <summary>What has faded out is switched off, so that it neither costs nor catches anything.</summary>
    private static Tween Fade(Node part, bool isIn) => part.Sequence()
        .Call(() => part.Active = true)
        .Append(part.GetOrAdd<Group>().FadeTo(isIn ? 1 : 0, FadeSeconds))
        .Call(() => part.Active = isIn);
}
