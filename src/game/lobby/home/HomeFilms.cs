/*
 * Builds the node trees of the two films and hands each controller the player and nodes it drives.
 * The opening film gets a progress bar, a way out and a closing layer with replay; the loading
 * film is a small looping card.
 */
namespace Game.Lobby.Home;

/// <summary>The look of <see cref="IntroCtrl"/> and <see cref="LoadingBg"/>.</summary>
internal static class HomeFilms
{
    public static Node Intro(SubSystemRoot root)
    {
        // Made before the tree, so that the nodes can be stored in its fields while they are
        // built.
        var intro = new IntroCtrl { videoPlayer = new("videos/intro") };
        return Shape(Palette.Paper).Named("Intro").Filling().With(new Blocker(), intro).Holding(
            Sheet("Film").With(intro.videoPlayer),
            intro.loadingObj = Column(20, Picture("ui/paper_boat", 280), Text("正在加载……")),
            ProgressBar(1840, 16).Anchored(Anchor.Bottom, 0, 18).Giving(out intro.progBar),
            BackButton(Leaves()),
            intro.finishLayer = Sheet("Finish",
                Scrim(0.45f),
                // In the sky under the film's title, clear of the faces of the cast below.
                Row(56,
                    SecondaryButton("再看一遍", "replay", Raises(EventField.INTRO, "OnIntroReplayBtn")),
                    MainButton("出发吧", "boat", Leaves())).At(0, 100)));

        // A new behaviour for each button, both hiding the same root.
        CustomBtn Leaves() => new CustomBtn_SubToggle { subType = HandleSubType.HIDE, subRoot = root };
    }

    public static Node Loading()
    {
        // One player serves both: the film sheet carries it, and LoadingBg changes its speed.
        var film = new VideoPlayer("videos/loading") { Loop = true };
        return Tile(496, 360).Named("Loading").With(new LoadingBg { videoPlayer = film }).Holding(
            Shape(Palette.Sky).Sized(448, 252).Pinned(Anchor.Top, 0, -24).Holding(Sheet("Film").With(film)),
            Text("正在加载……").Anchored(Anchor.Bottom, 0, 44));
    }
}
