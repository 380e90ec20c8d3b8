namespace RPG.Module.Map.UI;

/// <summary>The controls under the child's thumbs: the stick on the left, talk and tips on the right.</summary>
public static class MapButtons
{
    public const float TipsSize = 124, TalkSize = 168;

    /// <summary>
    /// Where, from the button's middle and in the world's units, the pointing hand's fingertip touches a round button of
    /// this size: on its upper right rim, so that the hand lies beside the button and leaves its face and word in sight.
    /// </summary>
    public static Vector2 AtTheRim(Node button, float size) => new Vector2(0.36f, 0.36f) * size * button.WorldScale;

    public static Node Stick(Joystick joystick) =>
        new Node("Joystick").Sized(400, 400).Anchored(Anchor.BottomLeft, 220, 210).With(joystick).Holding(
            Picture("map/stick_base", 300),
            joystick.Handle = Picture("map/stick_knob", 140));

    public static Node TalkAndTips()
    {
        var (talk, tips) = (new RPG_TalkBtn(), new RPG_TipsBtn());
        return Sheet("Buttons",
            new Node("Talk").Anchored(Anchor.BottomRight, -160, 170).With(talk).Holding(
                TalkButton(tips.talkLightNode = talk.lightNode = new Node("Light").Hidden())),
            new Node("Tips").Anchored(Anchor.BottomRight, -370, 128).With(tips).Holding(
                tips.lightNode = Halo(250).Named("Light").Hidden(),
                IconButton("提示", "tips", Raises(EventField.RPG, "OnTipsBtn"), size: TipsSize)));
    }

    /// <summary>The mark over the head of a character who can be talked to; it stands in the world.</summary>
    public static Node TalkMark()
    {
        var mark = new TalkIcon();
        return new Node("TalkIcon").With(mark, new Preloader()).Holding(
            mark.icon = new Node("Icon").Hidden().With(new Sorting { Layer = SortingLayers.MapSky, Order = MapOrder.Marks })
                .Holding(Picture("map/talk_mark", 0.8f).Pivoted(Anchor.Bottom)
                    .With(new SelfBreath { offsetRanged = 1.12f, durationRanged = 0.5f })));
    }

    // Plain wood while nobody is near; its light is a red face in a halo, under the icon and the word.
    private static Node TalkButton(Node light)
    {
        var button = IconButton("对话", "talk", Raises(EventField.RPG, "OnTalkBtn"), Palette.WoodFace, TalkSize).Holding(light);
        light.Holding(Halo(330), Shape(Palette.RedFace, Box.Round).Sized(TalkSize, TalkSize).Outlined(Palette.Cream).With(new Gloss()));
        light.SiblingIndex = 0;
        return button;
    }

    private static Node Halo(float size) =>
        Picture("map/halo", size).With(new SelfBreath { offsetRanged = 1.12f, durationRanged = 0.6f });
}
