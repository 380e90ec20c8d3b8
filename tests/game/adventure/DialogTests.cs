using Engine.Story;
using Game.Adventure.Dialog;
using Game.Adventure.Story;
using RPG.Module.Map;

namespace Tests.Game.Adventure;

public sealed class DialogTests : IDisposable
{
    private const string Cast = """
        cast 芷岚 rig=zhilan voice=zhilan side=left
        cast 船夫 rig=person skin=boatman voice=man
        == A

        """;

    private readonly Playground app = new();
    private readonly Child child;
    private readonly Node stage;
    private readonly DialogCtrl dialog;

    public DialogTests()
    {
        child = new(app);
        stage = World.Add(Stage("Stage", new Node("Shelf").Holding(new Node("Kite").Hidden(), new Node("Fish").Hidden()),
            DialogLayout.Panel().Giving(out dialog), DialogLayout.Bubble()));
        app.Step();
    }

    public void Dispose() => app.Dispose();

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
        child.WaitFor("我还有");
        Assert.Equal(("standby", "speak"), (dialog.leftActor.skeleton.Animation, dialog.rightActor.skeleton.Animation));
        Assert.Equal((1, -1), (dialog.leftActor.flipXTrans.LocalScale.X, dialog.rightActor.flipXTrans.LocalScale.X));
        child.SkipLine();
        app.Wait(1);
        Assert.True(child.Sees("那我们就先走啦") && AudioRoutine.Instance.IsPlaying());
    }

    [Fact]
    public void TheSpeakerButtonStartsTheVoiceAgainAndTheLineWaitsForIt()
    {
        Play("芷岚：那我们就先走啦，再见再见。\nclose");
        var length = AudioRoutine.Instance.GetSource().Clip!.Length;
        app.Wait(length - 0.5f);
        child.Tap("再听");
        app.Wait(length - 0.5f);
        Assert.True(child.IsInDialog());
        app.Wait(1);
        Assert.False(child.IsInDialog());
    }

    [Fact]
    public void StoppingTheStoryInMidLineSilencesIt()
    {
        var story = Play("芷岚：那我们就先走啦，再见再见。\n芷岚：好。");
        app.Wait(0.5f);
        story.StopAllBlocks();
        app.Wait(0.5f);
        Assert.False(AudioRoutine.Instance.IsPlaying());
    }

    [Fact]
    public void TheLastPartnerDoesNotStandInTheNextTalk()
    {
        Play("船夫：好。\nclose\nwait 1\n芷岚：走吧。");
        child.WaitFor("走吧");
        Assert.Equal((true, false), (dialog.leftActor.Node.ActiveInWorld, dialog.rightActor.Node.ActiveInWorld));
    }

    [Fact]
    public void ABubbleOpenedAsTheLastOneClosesKeepsItsPictureAndGivesTheOtherBack()
    {
        Play("bubble Kite right\nwait 1\nunbubble\nbubble Fish left scale=1.2");
        app.Wait(2);
        var (bubble, kite, fish) = (stage.Need<DialogBubble>(), stage.Find("Kite")!, stage.Find("Fish")!);
        Assert.Equal(("Shelf", false), (kite.Parent!.Name, kite.Active));
        Assert.Equal((true, 1.2f), (fish.ActiveInWorld, fish.LocalScale.X));
        Assert.Equal((true, false), (bubble.leftTail.Active, bubble.rightTail.Active));
    }

    private Flowchart Play(string lines) => app.Do(() =>
    {
        var story = AdventureStory.Attach(stage, "test", Cast + lines);
        story.ExecuteBlock("A");
        return story;
    });
}
