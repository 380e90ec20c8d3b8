/*
 * Builds the map's pause panel, a card with three buttons over a scrim. The buttons only raise
 * messages on the RPG field; MapUICtrl answers the one for resuming by hiding the ContentPop and
 * then the panel. Frame merely places the buttons it is handed, so its caller decides what they
 * do.
 */
namespace Game.Adventure.Controls;

/// <summary>The map's pause panel.</summary>
public static class PauseLayout
{
    public static Node Build()
    {
        // Created first, since the nodes below are stored in its fields as they are built.
        var pop = new ContentPop { showOnEnable = true };
        return Sheet("Pause",
            Scrim().Giving(out pop.bg),
            pop.head = new Node("Head").With(pop.canvasGroup = new()).Holding(
                pop.frame = Frame(
                    SecondaryButton("首页", "home", Raises(EventField.RPG, "OnHomeBtn")),
                    SecondaryButton("重玩", "replay", Raises(EventField.RPG, "OnReplayBtn")),
                    pop.btns = MainButton("继续", "play", Raises(EventField.RPG, "OnResumeBtn")))))
            .With(pop, new VoiceHold(), MapLayers.OverHand());
    }

    /// <summary>The card alone, which a lesson's own pause shares.</summary>
    public static Node Frame(Node leave, Node replay, Node resume) =>
        Card(1040, 720).At(0, -20).Holding(
            Plaque("休息一下").Anchored(Anchor.Top),
            Picture("ui/rest", 840).At(0, 75),
            leave.At(-320, -230),
            replay.At(-30, -230),
            resume.At(290, -230));
}
