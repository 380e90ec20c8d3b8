namespace Game.Adventure.Controls;

/// <summary>The guide film on a hand scroll.</summary>
public static class GuideVideoLayout
{
    /// <summary>A sheet with a <see cref="MapGuideVideoCtrl"/>, switched off.</summary>
    public static Node Build(Node questionButton)
    {
        var guide = new MapGuideVideoCtrl { quesBtn = questionButton, videoPlayer = new("videos/guide") };
        return Sheet("GuideVideo",
            guide.mask = Scrim(),
            guide.content = new Node("Content").Holding(
                // Narrow enough that its rods leave the help button's word, in the corner beside it, in sight.
                Scroll(1360, 815).At(0, -30).Holding(
                    new Node("Film").Sized(1200, 675).At(0, -14).With(guide.videoPlayer).Holding(
                        guide.finishLayer = Scrim(0.5f).Named("FilmEnded").Hidden().Holding(
                            Row(56,
                                SecondaryButton("再看一遍", "replay", Raises(EventField.RPG, "OnGuideVideoReplayBtn")),
                                MainButton("我会啦", "check", Raises(EventField.RPG, "OnGuideVideoNextBtn"))))),
                    Plaque("怎么玩").Anchored(Anchor.Top),
                    guide.closeBtn = CloseButton(Raises(EventField.RPG, "OnGuideVideoCloseBtn"))
                        .Named("GuideClose").Anchored(Anchor.Right, 128, 0))))
            .Hidden().With(guide, MapLayers.OverHand());
    }
}
