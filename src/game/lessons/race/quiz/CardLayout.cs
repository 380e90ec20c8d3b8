/*
 * Builds the question card, its answer cells and the spark effect. Build fills the fields of
 * QA_Card as it lays the card out, and gives it a pool that calls Cell whenever a new answer is
 * needed. Energy makes a separate tree for AddEnergy, outside the card.
 */
using RPG.Module.Effect;

namespace RPG.Part.QA;

/// <summary>The look of the question card, and of the sparks that leave it.</summary>
public static class CardLayout
{
    /// <summary>
    /// The card is 450 high, so at 820 its lower edge is at 595, and at 190 it covers -35 to 415.
    /// </summary>
    private const float ShownY = 190, HiddenY = 820;

    /// <summary>A <see cref="QA_Card"/>, waiting above the screen.</summary>
    public static Node Build()
    {
        var card = new QA_Card { objPool = new(Cell) };
        // The cover is on and the content has an alpha of 0, so the card slides in without a
        // question until InitOptions uncovers it. Four answers of 332 need 1328 before any gap,
        // more than the 1200 of the row's parent, hence ShrinkToFit.
        var paper = Card(1320, 450).Named("QuestionCard").At(0, HiddenY).Holding(
            Sheet("Content",
                IconButton("再听", "speaker", Raises(EventField.RPG, "OnSpeaker"), size: TouchSize).At(-660, 150),
                Title("", 52).Named("Question").Within(1100, 76).At(0, 168).Giving(out card.questionLabel),
                new Node("Options").Sized(1200, 310).At(0, -42).With(new ShrinkToFit()).Holding(card.optionsContainer = Row(44)))
                .With(card.contentGroup = new() { Alpha = 0 }),
            card.cover = Sheet("Cover", Icon("question", 220, Palette.Edge)).With(new Blocker()));
        // QA_Card plays these states by name and waits for their length, so the durations here
        // also decide how long Show and Hide take.
        return paper.With(card, new Animator()
            .State(QA_Card.CardShow, () => paper.LocalMoveYTo(ShownY, 0.5f).Eased(Ease.OutBack))
            .State(QA_Card.CardHide, () => paper.LocalMoveYTo(HiddenY, 0.4f).Eased(Ease.InBack)));
    }

    /// <summary>An <see cref="AddEnergy"/>, in the track's units.</summary>
    public static Node Energy()
    {
        var energy = new AddEnergy { energyPool = new(() => OverCard(Star(1.3f))) };
        return new Node("Energy").With(energy).Holding(energy.boom = OverCard(Picture("race/burst", 1.4f).Patient().Soft()).Hidden());

        // Sparks and burst are not children of the race's canvas, so each carries its own sorting
        // to be drawn over the card.
        static Node OverCard(Node picture) => picture.With(new Sorting { Layer = SortingLayers.MapUI, Order = 3 });
    }

    private static Node Cell()
    {
        var cell = new QA_Option_Cell { isAction = false };
        // Everything visible hangs on the face, so a wrong answer shakes it whole while the card
        // scales the cell itself. The frame is left on here, as InitOption switches it off at each
        // use.
        return new Node("Answer").Sized(332, 292).With(cell).Holding(
            cell.face = Tile(332, 292).Tinted(Palette.Paper).Holding(
                new Node("Picture").Sized(300, 200).At(0, 30).With(cell.img = new() { KeepAspect = true, IsPatient = true }),
                Title("", 42).Within(304, 60).At(0, -106).Giving(out cell.label),
                cell.correctFrame = Shape(Palette.GreenFace, 28).Named("Correct").Filling(-4).Outlined(Palette.GreenFace, 10)
                    .Set<Box>(frame => frame.IsHollow = true).Holding(
                        Shape(Palette.GreenFace, Box.Round).Sized(84, 84).Outlined(Palette.Cream)
                            .Anchored(Anchor.TopRight, -18, -18).Holding(Icon("check", 56, Palette.Cream)))));
    }
}
