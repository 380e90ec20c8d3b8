/*
 * Builds the panel with both texts in one scrolling column, each read from its file and hidden
 * until ServicePanel turns to it. The scroll bar at the side is bound to that column's view, and
 * the return button raises the event on which HomeCtrl hides the page.
 */
namespace Game.Lobby.Home;

/// <summary>The look of <see cref="ServicePanel"/>. Its texts are the files in content/terms.</summary>
public static class TermsPage
{
    private const float TextWidth = 1320;
    /// <summary>
    /// Cut off before display, so "# Title" shows "Title". Lines are trimmed first, so a mark with
    /// nothing after it loses its space and becomes a plain paragraph.
    /// </summary>
    private const string HeadingMark = "# ";

    /// <summary>
    /// A text file that cannot be found leaves its body empty.
    /// </summary>
    public static Node Build()
    {
        var page = new ServicePanel();
        var bar = new ScrollBar { IsVertical = true };
        return Sheet("Terms",
            Scrim(),
            Card(1560, 1000).Holding(
                Title("", color: Palette.RedInk).Anchored(Anchor.Top, 0, -76).Hidden().Giving(out page.title),
                ScrollArea(TextWidth, 690, Column(0, page.serviceBody = Body("service"), page.privacyBody = Body("privacy")))
                    .At(0, 20).Set<ScrollView>(view => bar.View = view),
                Space(TouchSize, 690).At(712, 20).With(bar).Holding(
                    Shape(Palette.Well, Box.Round).Sized(18, 690),
                    bar.Track = Space(18, 570).Holding(bar.Handle = Shape(Palette.GreenInk, Box.Round).Sized(26, 120))),
                page.bottomLine = Shape(Palette.Edge).Sized(TextWidth, 3).At(0, -335).Hidden(),
                page.bottom = MainButton("返回", "back", Raises(EventField.HOME, "OnServiceBackBtn")).At(0, -412).Hidden()))
            .With(page);
    }

    /// <summary>Each line of the file is a paragraph or, after the mark, a heading.</summary>
    private static Node Body(string name) => Column(14,
        from line in (Resources.Files.ReadText($"terms/{name}.txt") ?? "").Split('\n', StringSplitOptions.TrimEntries)
        where line != ""
        select line.StartsWith(HeadingMark)
            ? Paragraph(line[HeadingMark.Length..], TextWidth, 42, color: Palette.GreenInk).Bold()
            : Paragraph(line, TextWidth, 36)).Hidden();
}
