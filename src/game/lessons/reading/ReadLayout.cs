using Game.Adventure.Controls;
using Game.Adventure.Dialog;
using RPG.Module.PoemPanel;

namespace RPG.Part.Read;

/// <summary>The look of a reading: the poem on a scroll, and under it the two readers with the picture between them.</summary>
public static class ReadLayout
{
    private const float OpenWidth = 1570, RolledWidth = 56, ScrollHeight = 520, PictureY = -310;

    /// <summary>A sheet with a <see cref="ReadFlow"/>, switched off. The scroll unrolls whenever it is switched on.</summary>
    public static Node Build()
    {
        var flow = new ReadFlow { animator = new() { Initial = ReadFlow.RollOpen } };
        var sheet = Sheet("Reading",
            Scrim(0.55f),
            Scroll(RolledWidth, ScrollHeight).At(0, 190).As(out var scroll).Holding(
                new Node("Paper").Filling(26, 20, 26, 20).With(new Mask()).Holding(
                    PoemLayout.Panel(1480, 450).Giving(out flow.poemGen))),
            flow.actorRootNode = Sheet("Readers",
                Reader(ActorPosition.LEFT, -540).Giving(out flow.leftActor),
                Reader(ActorPosition.RIGHT, 540).Giving(out flow.rightActor)).Hidden(),
            flow.clipSpawn = new Node("ClipSpawn").At(0, PictureY),
            flow.wholePicture = ClipLayout.WholePicture().At(0, PictureY).Hidden(),
            flow.closeBtn = CloseButton(Raises(EventField.RPG, "OnReadCloseBtn"))
                .Anchored(Anchor.BottomRight, -96, 110).Hidden());

        flow.animator
            .State(ReadFlow.RollOpen, () => scroll.Sized(RolledWidth, ScrollHeight).SizeTo(new(OpenWidth, ScrollHeight), 0.5f))
            .State(ReadFlow.RollClose, () => scroll.SizeTo(new(RolledWidth, ScrollHeight), 0.25f));
        return sheet.Hidden().With(flow, flow.animator, MapLayers.Pop(MapLayers.Reading));
    }

    private static Node Reader(ActorPosition side, float x) =>
        DialogLayout.Portrait(side).Anchored(Anchor.Bottom, x, 16).Scaled(0.62f);
}
