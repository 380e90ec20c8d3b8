using Exercise;
using Game.Writing.Copybook.Desk;
using Game.Writing.Copybook.Dictionary;
using Game.Writing.Copybook.Ending;
using Game.Writing.Copybook.Inks;
using Game.Writing.Copybook.Page;

namespace Game.Writing.Copybook;

/// <summary>The scene "ExerciseWrite": a study, with the poem's booklet on the left and the paper on the right.</summary>
public static class CopybookScene
{
    private static readonly Vector2 BookletAt = new(-490, -90);

    public static Node Build()
    {
        var flow = new WriteCtrl { contentPanel = new(), achieveRoot = new() { template = new(AchievementPanel.Build) } };
        var counter = PoemPage.StarCounter(flow.contentPanel, out var counterStar);
        var palette = new SubSystemRoot { template = new(PalettePanel.Build) };
        var desk = new WritingDesk(counterStar, palette);
        var writing = flow.writePanel = flow.contentPanel.writePanel = desk.Panel;
        (flow.scoreSys, flow.drawPaper, flow.charContentGroup) = (writing.scoreSys, writing.paper, desk.CharacterGroup);
        writing.dictRoot = new() { template = new(DictionaryCard.Build) };
        flow.sceneStart = new() { animator = desk.Entrance, penBoxAppear = desk.PenBox, brushConfigRoot = palette };

        return Stage("Copybook",
            Backdrop("study"),
            PoemPage.Booklet(flow.contentPanel).At(BookletAt.X, BookletAt.Y),
            counter.At(-660, 450),
            flow.finishBtn = MainButton("交作业", "flag", Raises(EventField.EXERCISE, "OnFinishBtn")).At(-385, 452).Hidden(),
            IconButton("重写", "replay", Raises(EventField.EXERCISE, "OnRewrite"), Palette.WoodFace).At(-130, 456),
            desk.Node,
            Opening(flow.sceneStart),
            BackButton(Raises(EventField.EXERCISE, "OnBackBtn")),
            Sheet("DictionaryRoot").With(writing.dictRoot),
            desk.StrokeView,
            Sheet("PaletteRoot").With(palette),
            Sheet("AchievementRoot").With(flow.achieveRoot),
            flow.inputCover = Cover(out flow.cellCover)).With(flow, flow.sceneStart);
    }

    /// <summary>Dims the screen behind a panel, and raises an event when it is tapped.</summary>
    internal static Node Veil(float alpha, string eventName) =>
        Scrim(alpha).Named("Veil").With(Raises(EventField.EXERCISE, eventName)).Set<CustomBtn>(button => button.isAction = false);

    // It leaves the back button's corner free, since a child may always leave, and, once the opening is over, the cells,
    // since a tap on one stops a save and opens that character. Its pieces are in the screen's space, from its middle.
    private static Node Cover(out Node cellCover)
    {
        var cells = PoemPage.CellArea with { X = PoemPage.CellArea.X + BookletAt.X, Y = PoemPage.CellArea.Y + BookletAt.Y };
        var (screen, corner) = (Screen.Size / 2, new Vector2(-790, 360));
        return Sheet("InputCover",
            Block(new(cells.XMax, -screen.Y), screen),
            Block(new(-screen.X, cells.YMax), new(cells.XMax, corner.Y)),
            Block(new(corner.X, corner.Y), new(cells.XMax, screen.Y)),
            Block(-screen, new(cells.XMin, cells.YMax)),
            Block(new(cells.XMin, -screen.Y), new(cells.XMax, cells.YMin)),
            cellCover = Block(cells.Min, cells.Max).Named("Cells"));
    }

    private static Node Block(Vector2 min, Vector2 max)
    {
        var half = Screen.Size / 2;
        return new Node("Block").Filling(min.X + half.X, half.Y - max.Y, half.X - max.X, min.Y + half.Y).With(new Blocker());
    }

    private static Node Opening(WriteSceneStart opening)
    {
        // She stands on the paper's lower edge, small enough to keep the star row below her in sight.
        const float floor = -392;
        (opening.clip1, opening.clip2) = ("exercise/hello", "exercise/listen");
        (opening.clip3, opening.clip4) = ("exercise/your_turn", "exercise/pens");
        opening.ipSkeleton = new("zhilan") { StartAnimation = "run", ArtScale = 0.95f };
        return opening.startNode = Sheet("Opening",
            opening.middleSpawn = new Node("Middle").At(370, floor),
            opening.endSpawn = new Node("Exit").At(1300, floor),
            new Node("Mascot").At(-1250, floor).With(opening.ipSkeleton),
            opening.bubble = Shape(Palette.Card, 44).Named("Bubble").Outlined(Palette.Edge).At(370, 300).Hidden()
                .With(new StackLayout { Padding = new(48, 22) })
                .Holding(Text("", 48), Picture("copybook/tail").Anchored(Anchor.Bottom, 0, -12).Loose()));
    }
}
