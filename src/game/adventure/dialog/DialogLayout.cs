using RPG.Module.Map;

namespace Game.Adventure.Dialog;

/// <summary>The dialog panel, its portraits and the bubble. Each piece is for a canvas of the map.</summary>
public static class DialogLayout
{
    private const float PortraitInset = 290, PortraitScale = 1.2f;

    /// <summary>A brocade scroll along the foot of the screen, with a speaker rising behind each end.</summary>
    public static Node Panel()
    {
        var dialog = new DialogCtrl { maskBtn = Raises(EventField.RPG, "OnDialogSkipBtn") };
        dialog.maskBtn.isAction = false;
        return Sheet("Dialog",
            dialog.actorRootNode = Sheet("Portraits",
                Speaker(ActorPosition.LEFT).Anchored(Anchor.BottomLeft, PortraitInset, 124).Giving(out dialog.leftActor),
                Speaker(ActorPosition.RIGHT).Anchored(Anchor.BottomRight, -PortraitInset, 124).Giving(out dialog.rightActor))
                .Hidden(),
            dialog.rootNode = Sheet("DialogPanel",
                Picture("ui/dialog_panel").Pinned(Anchor.Bottom, 0, 6).With(dialog.maskBtn).Holding(
                    Text("", 54, Palette.Cream).Named("Line").Within(1260, 170, TextAlign.Left).At(-140, -8)
                        .Giving(out dialog.content).Set<Label>(label => (label.VerticalAlign, label.LineHeight) = (0, 1.5f)),
                    IconButton("再听", "speaker", Raises(EventField.RPG, "OnDialogSpeakerBtn"), Palette.WoodFace).At(590, 16),
                    dialog.skipBtn = IconButton("下一句", "skip", Raises(EventField.RPG, "OnDialogSkipBtn"), Palette.RedFace)
                        .At(742, 16),
                    dialog.leftActor.actorFrame.Anchored(Anchor.TopLeft, PortraitInset - 20, -6),
                    dialog.rightActor.actorFrame.Anchored(Anchor.TopRight, 20 - PortraitInset, -6))).With(new Blocker()).Hidden())
            .With(dialog);
    }

    /// <summary>A portrait standing on the node's origin; a person is about 720 tall.</summary>
    public static Node Portrait(ActorPosition side)
    {
        var actor = new DialogActor { selfPos = side, skeleton = new(), actorImg = new(), audioSyncer = new() };
        return new Node($"Portrait {side}").With(actor).Holding(
            new Node("Fit").Scaled(PortraitScale).Holding(
                actor.flipXTrans = new Node("Flip").Holding(
                    new Node("Figure").With(actor.skeleton).Hidden(),
                    new Node("Still").Pivoted(Anchor.Bottom).With(actor.actorImg, actor.audioSyncer).Hidden())),
            actor.actorFrame = Plaque("", 54).Scaled(0.8f).Giving(out actor.title).Hidden());
    }

    /// <summary>
    /// A cloud high between the portraits, above the heads of the party on the map, and in front of the speakers. What
    /// it shows stands on its floor, which is scaled so that the picture covers the cloud's window.
    /// </summary>
    public static Node Bubble()
    {
        var bubble = new DialogBubble();
        return new Node("Bubble").At(0, 196).Scaled(0.86f).With(bubble).Holding(
            bubble.leftTail = Picture("ui/bubble_tail").At(-350, -270).Hidden(),
            bubble.rightTail = Picture("ui/bubble_tail").At(350, -270).Set(tail => tail.LocalScale = new(-1, 1)).Hidden(),
            bubble.bubbleCenter = Picture("ui/bubble").Hidden(),
            bubble.virtualMask = new Node("Window").Sized(DialogBubble.Window.X, DialogBubble.Window.Y)
                .With(new Mask { Radius = 60 }).Hidden().Holding(bubble.mask = new Node("Floor")));
    }

    private static Node Speaker(ActorPosition side)
    {
        var portrait = Portrait(side).Giving(out DialogActor actor).Hidden();
        portrait.Add(Picture("ui/portrait_mist").At(0, 380)).SiblingIndex = 0;
        return portrait.With(new Limelight(actor));
    }
}
