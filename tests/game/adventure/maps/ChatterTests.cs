/*
 * Checks that a speaker's chatter slides aside for a figure it would cover and returns once that
 * figure is gone.
 */
using RPG.Module.Map;

namespace Tests.Game.Adventure.Maps;

public sealed class ChatterTests : AppTest
{
    [Fact]
    public void ChatterSlidesOffAFigureThatItWouldCoverAndComesBackOverItsSpeaker()
    {
        var speaker = new Node("农夫").Sized(1, 2).With(new Rig("person", "boy"));
        // The figure stands 0.4 to the right above the speaker's head, which makes left the
        // shorter way out.
        var behind = new Node("芷岚").Sized(1, 2).At(0.4f, 2.3f).With(new Rig("zhilan"));
        Show(speaker, behind);
        var stack = ChatterLayout.PutOver(speaker, speaker.Add(ChatterLayout.Stack()));
        stack.Speak("路上亮闪闪的东西，记得捡呀。");
        App.Step(60);
        Assert.False(stack.content.WorldBounds.Overlaps(behind.WorldBounds));
        Assert.True(stack.content.LocalPosition.X < 0, "the shorter way is to the left");

        behind.Active = false;
        App.Step(60);
        Assert.Equal(0, stack.content.LocalPosition.X, 0.5f);
    }
}
