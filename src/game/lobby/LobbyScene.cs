using Activity;
using Game.Lobby.Avatars;
using Game.Lobby.Courses;
using Game.Lobby.Records;
using Game.Lobby.Settings;
using Game.Lobby.Themes;
using static Game.Lobby.LobbyKit;

namespace Game.Lobby;

/// <summary>The lobby: 芷岚 on the shore, the scroll of poems, the learning records, and a row of buttons above them.</summary>
public static class LobbyScene
{
    private const EventField Lobby = EventField.LOBBY;
    private const float StepAsideSeconds = 0.5f;

    private static readonly Vector2 OnTheShore = new(-810, -492), BelowTheScroll = new(-786, -528);

    public static Node Build()
    {
        var lobby = new LobbyCtrl { defaultGradeList = LobbyContent.PackagedGradeList() };
        SubSystemRoot activities = new() { hideDestroy = true }, shop = new() { hideDestroy = true };
        activities.template = new(() => ActivityLayouts.Panel(activities));
        shop.template = new(() => AvatarLayouts.Shop(shop));
        return Stage("Lobby",
            ThemeKit.ThemedBackdrop("lobby"),
            Sheet("Records").With(lobby.listRoot = new() { template = new(RecordLayouts.Panel) }),
            Sheet("Courses").With(lobby.courseListRoot = new() { template = new(CourseLayouts.Panel) }),
            // Toasts show in the sky between the top bar and the scroll, where they touch neither and hide no record.
            new Node(PopupLayouts.ToastPlaceName).At(0, 352),
            Friends(0.78f, "lobby/hello", "lobby/choose", "lobby/stars").At(OnTheShore.X, OnTheShore.Y).As(out var friends),
            Sheet("TopBar",
                lobby.infoNode = InfoCard().Pinned(Anchor.TopLeft, 210, -36).Hidden(),
                AvatarLayouts.Portrait(new CustomBtn_SubOpen { sub = shop }).Anchored(Anchor.TopLeft, 116, -92),
                Buttons(activities).Pinned(Anchor.TopRight, -52, -30)).As(out var topBar),
            Sheet("Activities").With(activities),
            Sheet("Shop").With(shop),
            StartPop(lobby.popRoot = new()),
            lobby.parentGateH = ParentGatePanel.Build(),
            lobby.cover = Sheet("Cover").With(new Blocker()))
            .With(lobby, lobby.bgAnimator = MakingRoom(topBar, friends)).Themed();
    }

    private static Node Buttons(SubSystemRoot activities) => Row(44,
        StarCounter(),
        ActivityLayouts.Button(activities),
        IconButton("登录", "user", Raises(Lobby, "OnLobbyLoginBtn"))
            .Set(button => button.Active = !UserMgr.Instance.IsPhoneLogin()),
        IconButton("设置", "settings", Raises(Lobby, "OnSettingBtn"), Palette.WoodFace));

    private static Node InfoCard()
    {
        var info = new InfoCtrl();
        return Shape(Palette.Card, Box.Round).Named("Info").Outlined(Palette.Edge, 3).Shadowed(6)
            .With(new StackLayout { Gap = 36, Padding = new(44, 0), MinSize = new(0, 96) }, info).Holding(
                Figure("calendar", "天", out info.dayLabel),
                Figure("brush", "个字", out info.charLabel),
                Figure("scroll", "首诗", out info.poemLabel));

        static Node Figure(string icon, string unit, out Label number) =>
            Row(10, Icon(icon, 50, Palette.GreenInk), Title("", 52, Palette.RedInk).Giving(out number), Text(unit, 36));
    }

    /// <summary>Holds whatever page the configuration names, and gives it a way out.</summary>
    private static Node StartPop(SubSystemRoot root)
    {
        var close = root.closeBtn = new CustomBtn_SubClose();
        close.SetSub(root);
        root.preShowHideNodes = [Scrim().Hidden().As(out var scrim)];
        var corner = ActivityLayouts.PageSize / 2 - new Vector2(20);
        return Sheet("StartPop", scrim, CloseButton(close).Anchored(Anchor.Center, corner.X, corner.Y).Hidden()).With(root);
    }

    /// <summary>
    /// Clears the stage for the open scroll, and fills it again. The bar and the friends step aside once the records have
    /// rolled shut: starting together, the roll's first frame also drew all that moved, and held 1.5 ms longer.
    /// </summary>
    private static Animator MakingRoom(Node topBar, Node friends)
    {
        return new Animator()
            .State("Extend", () => Move(RecordLayouts.ShutSeconds, barY: 240, BelowTheScroll, 0.48f))
            .State("Return", () => Move(0.4f, barY: 0, OnTheShore, 1))
            .Flag(LobbyCtrl.ExtendFlag, "Extend", "Return");

        Tween Move(float delay, float barY, Vector2 place, float scale) => topBar.Sequence().Wait(delay)
            .Append(topBar.LocalMoveYTo(barY, StepAsideSeconds))
            .Join(friends.LocalMoveTo(place, StepAsideSeconds))
            .Join(friends.ScaleTo(scale, StepAsideSeconds));
    }
}
