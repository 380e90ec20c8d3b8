/*
 * Drives the talk panel and the speech bubbles through small stories and checks what is shown,
 * heard and left behind. The constructor puts one stage up with a panel, a bubble and two hidden
 * pictures on a shelf. Play attaches a script to that stage and starts its block A, and the tests
 * then let app time pass before they look at the actors, the audio or the bubble.
 */
using Engine.Story;
using Game.Adventure.Dialog;
using Game.Adventure.Story;
using RPG.Module.Map;

namespace Tests.Game.Adventure;

public sealed class DialogTests : AppTest
{
    /// <summary>
    /// The blank line at the end leaves a line break after "== A", so the lines a test appends
    /// become the commands of that block.
    /// </summary>
    private const string Cast = """
        cast 芷岚 rig=zhilan voice=zhilan side=left
        cast 船夫 rig=person skin=boatman voice=man
        == A

        """;

    private readonly Node stage;
    private readonly DialogCtrl dialog;

    public DialogTests()
    {
        stage = Show(new Node("Shelf").Holding(new Node("Kite").Hidden(), new Node("Fish").Hidden()),
            DialogLayout.Panel().Giving(out dialog), DialogLayout.Bubble());
    }

    /// <summary>
    /// An opening brace takes no step of its own, while a closing one repeats the text: seven
    /// characters give six steps. A stray "}" is shown as text, a second "{" inside a highlight
    /// too, and an unclosed highlight is closed at the end.
    /// </summary>
    [Theory]
    [InlineData("ab{cd}e", "a|ab|ab[c]|ab[cd]|ab[cd]|ab[cd]e")]
    [InlineData("}{a{", "}|}[a]|}[a{]|}[a{]")]
    public void TypingHighlightsWhatIsInBraces(string text, string steps)
    {
        List<string> shown = [];
        for (var typing = dialog.SetText(text); typing.MoveNext();)
            shown.Add(dialog.content.Text.Replace("<#F7FF44>", "[").Replace("</color>", "]"));
        Assert.Equal(steps.Split('|'), shown);
    }

    [Fact]
    public void ASkipEndsOnlyTheLineThatIsBeingSpoken()
    {
        Play("芷岚：你好。\n船夫：我还[hai2]有很多很多事要做呢。\n芷岚：那我们就先走啦，再见再见。\nclose");
        // The reading in square brackets is not displayed, so the wait looks for the text without
        // it.
        Child.WaitFor("我还有");
        Assert.Equal(("standby", "speak"), (dialog.leftActor.skeleton.Animation, dialog.rightActor.skeleton.Animation));
        Assert.Equal((1, -1), (dialog.leftActor.flipXTrans.LocalScale.X, dialog.rightActor.flipXTrans.LocalScale.X));
        Child.SkipLine();
        App.Wait(1);
        Assert.True(Child.Sees("那我们就先走啦") && AudioRoutine.Instance.IsPlaying());
    }

    [Fact]
    public void TheSpeakerButtonStartsTheVoiceAgainAndTheLineWaitsForIt()
    {
        Play("芷岚：那我们就先走啦，再见再见。\nclose");
        var length = AudioRoutine.Instance.GetSource().Clip!.Length;
        App.Wait(length - 0.5f);
        Child.Tap("再听");
        // The two waits make twice the length less one second. For a clip of 3 s, the replay
        // starts at 2.5 s, the talk is still open at 5 s and has closed by 6 s.
        App.Wait(length - 0.5f);
        Assert.True(Child.IsInDialog());
        App.Wait(1);
        Assert.False(Child.IsInDialog());
    }

    [Fact]
    public void StoppingTheStoryInMidLineSilencesIt()
    {
        // The second line is there to show that stopping also keeps the next voice from starting.
        var story = Play("芷岚：那我们就先走啦，再见再见。\n芷岚：好。");
        App.Wait(0.5f);
        story.StopAllBlocks();
        App.Wait(0.5f);
        Assert.False(AudioRoutine.Instance.IsPlaying());
    }

    [Fact]
    public void TheLastPartnerDoesNotStandInTheNextTalk()
    {
        Play("船夫：好。\nclose\nwait 1\n芷岚：走吧。");
        Child.WaitFor("走吧");
        Assert.Equal((true, false), (dialog.leftActor.Node.ActiveInWorld, dialog.rightActor.Node.ActiveInWorld));
    }

    [Fact]
    public void ABubbleOpenedAsTheLastOneClosesKeepsItsPictureAndGivesTheOtherBack()
    {
        // No wait stands between unbubble and the next bubble, so closing the first overlaps
        // opening the second.
        Play("bubble Kite right\nwait 1\nunbubble\nbubble Fish left scale=1.2");
        App.Wait(2);
        var (bubble, kite, fish) = (stage.Need<DialogBubble>(), stage.Find("Kite")!, stage.Find("Fish")!);
        Assert.Equal(("Shelf", false), (kite.Parent!.Name, kite.Active));
        Assert.Equal((true, 1.2f), (fish.ActiveInWorld, fish.LocalScale.X));
        Assert.Equal((true, false), (bubble.leftTail.Active, bubble.rightTail.Active));
    }

    private Flowchart Play(string lines) => App.Do(() =>
    {
        var story = AdventureStory.Attach(stage, "test", Cast + lines);
        story.ExecuteBlock("A");
        return story;
    });
}
