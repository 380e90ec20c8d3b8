/*
 * Stages a scripted talk and plays it twice, first to the end and then skipping line by line. Play
 * registers and loads the scene before it attaches the script, because the script goes onto the
 * loaded Talk node. The script refers to 老爷爷 and 老屋 by node name, so the names in the script and
 * on the stage must agree.
 */
using Engine.Story;
using Game.Adventure.Dialog;
using Game.Adventure.Story;
using RPG.Module.Map;

namespace Workbench.Scenarios.Showroom;

/// <summary>Hears a short talk out and then skips through it, with every kind of portrait and a bubble.</summary>
public sealed class DialogScenario : Scenario
{
    private const string Story = """
        cast 芷岚 rig=zhilan voice=zhilan side=left
        cast 机器人 rig=robot voice=robot side=left y=110
        cast 贺知章 rig=person skin=hezhizhang voice=old_poet
        cast 黄鹂 picture=scenery/oriole voice=girl scale=2 y=170
        cast 旁白 voice=narrator

        == 问候 (tap 老爷爷)
        芷岚：老爷爷，您从哪里来？
        bubble 老屋 right
        贺知章：我{少[shao4]小离家}，五十多年没有回来了，不知道门前的那一片湖水还[hai2]是不是从前的样子。
        unbubble
        机器人：好久好久呀！
        黄鹂：欢迎回家！
        旁白：他们走进了村子。
        close
        """;

    public override string Name => "dialog";

    protected override void Play(Child child)
    {
        Scenes.Register("Talk", () => Stage("Talk",
            Backdrop("hub_day"),
            new Node("老爷爷").Sized(200, 200).With(new Clickable()),
            Picture("scenery/house_thatched", 4.4f).Named("老屋").Pivoted(Anchor.Bottom).Hidden(),
            DialogLayout.Panel(),
            DialogLayout.Bubble()));
        Scenes.Load("Talk");
        child.App.Do(() => AdventureStory.Attach(World.Find("Talk")!, "showroom", Story));

        child.Tap("老爷爷");
        var heard = child.ListenThrough();
        // The second line is left open by the discard. The narrator's line comes without a name,
        // so it starts with the colon.
        child.Expect(heard is ["芷岚：老爷爷，您从哪里来？", _, "机器人：好久好久呀！", "黄鹂：欢迎回家！", "：他们走进了村子。"], string.Join(" ", heard));

        child.Tap("老爷爷");
        // Waiting for a line's last words lets it come out in full; 再听 then plays it again, so
        // there is something to skip. The fifth line is left to SkipThrough.
        foreach (var (end, shot) in new[] { ("哪里来？", "hero"), ("的样子。", "bubble"), ("好久呀！", "robot"), ("回家！", "still") })
        {
            child.WaitFor(end);
            child.Wait(0.3f);
            child.Shot(shot);
            child.Tap("再听");
            child.Expect(child.SkipLine(), "a line can be skipped");
        }

        child.SkipThrough();
        child.Expect(World.Find<DialogBubble>()!.content is null && !AudioRoutine.Instance.IsPlaying(), "the talk is over");
    }
}
