/*
 * Builds the hub's node tree and wires it to a SecondPanelCtrl. Build makes the controller, its
 * page and its tabs first, and the helpers then store the nodes they create in those components'
 * fields. The doors and the back button only raise named events, which the controller handles. The
 * poem's content starts hidden, and the controller turns it on once it has filled it.
 */
using Game.Lobby.Themes;
using static Game.Lobby.LobbyKit;

namespace Game.Lobby.Hub;

/// <summary>The hub: the poem on a scroll, and below it a picture card for each thing to do.</summary>
public static class HubScene
{
    /// <summary>
    /// The controller listens on this same field, and the event names passed in Build must match
    /// those it registers.
    /// </summary>
    private const EventField Hub = EventField.SECOND_PANEL;
    /// <summary>
    /// Both the length of the river and the width of the gold bar at full progress, so the two end
    /// at the same place.
    /// </summary>
    private const float BarWidth = 180;

    public static Node Build()
    {
        // Made before the tree, because Page, Door, FirstCharacter and Progress write into these
        // components while the nodes are being built.
        var hub = new SecondPanelCtrl { page = new(), rpgTab = new(), writeTab = new(), reportTab = new() };
        return Stage("Hub",
            ThemeKit.ThemedBackdrop("hub"),
            hub.content = Sheet("Poem",
                Page(hub.page).At(0, 190),
                Plaque("").Anchored(Anchor.Top, 0, -84).Giving(out hub.title),
                Row(56,
                    Door("冒险", "boat", "adventure", Palette.GreenFace, "OnRPGTab", hub.rpgTab, isLocked: false)
                        .Holding(Progress(hub.rpgTab)),
                    Door("写字", "brush", "copybook", Palette.RedFace, "OnWriteTab", hub.writeTab)
                        .Holding(FirstCharacter(hub.page)),
                    Door("报告", "report", "report", Palette.WoodFace, "OnReportTab", hub.reportTab)).At(0, -285)).Hidden(),
            Friends(0.56f, "lobby/write", "lobby/report").At(-850, -516),
            hub.toastPlace = new Node("ToastPlace").At(0, -48),
            BackButton(Raises(Hub, "OnBackBtn")))
            .With(hub).Themed();
    }

    /// <summary>
    /// Sets the fields that PoemPage.Show fills later. The no_thumb picture is loaded from the
    /// start because Show keeps the sprite already there when the poem's own does not load.
    /// </summary>
    private static Node Page(PoemPage page) => Scroll(1500, 440).With(page).Holding(
        Painting(480).Pinned(Anchor.Left, 64).Giving(out page.thumb)
            .Set<Image>(image => image.Sprite = Sprite.Load("art/lobby/no_thumb")),
        Text("", BodyType, Palette.RedInk).At(266, 130).Giving(out page.poet),
        Text("", 52).Within(880, 280).At(266, -44).Set<Label>(label => label.LineHeight = 1.5f).Giving(out page.lines));

    /// <summary>
    /// The isLocked argument sets only how the lock cover starts; SetLock changes it afterwards.
    /// The press raises its event whether or not the cover is on, so a door that must stay shut has
    /// to be checked in the event's handler, as the controller does for the report.
    /// </summary>
    private static Node Door(
        string word, string icon, string art, Color face, string eventName, SecondPanelTab tab, bool isLocked = true) =>
        Tile(380, 384).Named(word).With(CardPress(Hub, eventName), tab).Holding(
            Painting(348).Pinned(Anchor.Top, 0, -14).Set<Image>(image => image.Sprite = Sprite.Load($"art/lobby/{art}")).Holding(
                tab.lockObj = Shape(Palette.Dusk.WithAlpha(0.45f)).Named("Lock").Filling(3)
                    .Set(node => node.Active = isLocked)
                    .Holding(Shape(Palette.Cream, Box.Round).Sized(116, 116).Holding(Icon("lock", 72, Palette.WoodFace)))),
            Shape(face, Box.Round).Sized(300, 96).Anchored(Anchor.Bottom, 0, 68).Shadowed(6)
                .Holding(Row(14, Icon(icon, 54, Palette.Cream), Text(word, 52, Palette.Cream).Bold())));

    // On the practice sheet that the door's painting leaves empty, turned as the sheet is.
    private static Node FirstCharacter(PoemPage page) =>
        Text("", 120, Palette.Ink.Day).Bold().Named("FirstCharacter").At(-13, 60).Set(node => node.Rotation = 4)
            .Set<Label>(label => page.firstCharacter = label);

    // A child who cannot read a number sees the paper boat sail along its river towards the flag.
    private static Node Progress(SecondPanelTab tab)
    {
        // Must be set before InitProgress, which multiplies it by the progress: 0.5 gives a bar 90
        // wide.
        tab.barFullWidth = BarWidth;
        // The gold bar starts at width 0 and is pinned to the left, and the boat hangs on its
        // right end. Widening the bar is therefore all it takes to move the boat towards the flag,
        // which stands at the river's right end.
        return Shape(Palette.Card, Box.Round).Named("Progress").Sized(340, 80).At(0, -16).Outlined(Palette.Edge, 2).Holding(
            Shape(Palette.Water, Box.Round).Sized(BarWidth, 14).Pinned(Anchor.Left, 54, -16).Holding(
                tab.progressBar = Shape(Palette.Gold, Box.Round).Sized(0, 14).Pinned(Anchor.Left)
                    .Holding(Picture("ui/paper_boat", 76).Named("Boat").Patient().Anchored(Anchor.Right, 0, 24)),
                Icon("flag", 48, Palette.RedInk).Anchored(Anchor.Right, 12, 26)),
            Text("", SmallType).Bold().Anchored(Anchor.Right, -42, -2).Set<Label>(label => tab.progressLabel = label));
    }
}
