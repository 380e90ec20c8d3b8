namespace Game.Adventure.Controls;

/// <summary>The map's pause panel.</summary>
public static class PauseLayout
{
    public static Node Build()
    {
        var pop = new ContentPop { showOnEnable = true };
        return Sheet("Pause",
            Scrim().Giving(out pop.bg),
            pop.head = new Node("Head").With(pop.canvasGroup = new()).Holding(
                pop.frame = Card(1040, 720).At(0, -20).Holding(
                    Plaque("休息一下").Anchored(Anchor.Top),
                    Picture("ui/rest", 840).At(0, 75),
                    SecondaryButton("首页", "home", Raises(EventField.RPG, "OnHomeBtn")).At(-320, -230),
                    SecondaryButton("重玩", "replay", Raises(EventField.RPG, "OnReplayBtn")).At(-30, -230),
                    pop.btns = MainButton("继续", "play", Raises(EventField.RPG, "OnResumeBtn")).At(290, -230))))
            .With(pop, new VoiceHold(), MapLayers.Pop(MapLayers.PausePanel));
    }
}
