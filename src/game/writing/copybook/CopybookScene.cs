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
            PoemPage.Booklet(flow.contentPanel).At(-490, -90),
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
            flow.inputCover = Cover()).With(flow, flow.sceneStart);
    }

    /// <summary>Dims the screen behind a panel, and raises an event when it is tapped.</summary>
    internal static Node Veil(float alpha, string eventName) =>
        Scrim(alpha).Named("Veil").With(Raises(EventField.EXERCISE, eventName)).Set<CustomBtn>(button => button.isAction = false);

    // It leaves the back button's corner free: a child may always leave.
    private static Node Cover() =>
        Sheet("InputCover",
            new Node("Right").Filling(170, 0, 0, 0).With(new Blocker()),
            new Node("Below").Filling(0, 180, 0, 0).With(new Blocker()));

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
