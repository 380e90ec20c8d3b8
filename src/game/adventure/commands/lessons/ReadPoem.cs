using Game.Adventure;

namespace StoryExt;

[CommandEntry("read", "RPG", "读诗", "设置读诗")]
public sealed class ReadPoem : Command, ITakesScreen
{
    /// <summary>Counted from 1.</summary>
    public int line;

    public override string GetSummary() => $"读第{line}行";

    protected override void Read(Arguments args)
    {
        if (!int.TryParse(args.Next("the line"), out line) || line < 1) throw new StoryException("lines are counted 1, 2, 3");
    }

    protected override void OnEnter() => ContinueAfter(InScene<RPG_Mgr>().ReadPoemLineRoutine(line - 1));
}
