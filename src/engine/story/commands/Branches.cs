/*
 * Gives a block's flat list of commands its branches and loops by jumping within it. Link pairs
 * each if or while with its else and end once the whole block has been read. At run time a
 * condition that fails jumps ahead, an else reached from above skips to after the end, and the end
 * of a while goes back.
 */
namespace Engine.Story.Commands;

[CommandEntry("if while", "Flow", "如果", "条件成立时才往下做；while 会反复做")]
public sealed class Branch : Command
{
    private Condition condition = new();

    public bool Repeats => Word == "while";
    public Else? Else { get; private set; }

    /// <summary>Null in a faulty story, where the branch lasts to the end of the block.</summary>
    public End? End { get; private set; }

    public override string GetSummary() => Repeats ? $"{condition}（反复）" : $"{condition}";

    protected internal override void Read(Arguments args) => condition = args.Condition();

    protected internal override void OnEnter()
    {
        // Lands one past the else, since entering that would skip its part too. With if 0, say 1,
        // else 2, say 3, end 4, a failed condition goes on at 3, and a true one runs 1, then jumps
        // from 2 to 5. Without either, one past the last command ends the block.
        if (!condition.Holds(Flowchart)) Block.GoOnAt(Else ?? End ?? Block.Commands[^1], offset: 1);
    }

    /// <summary>Pairs each branch of a block with its "else" and "end".</summary>
    internal static void Link(Block block, Action<Command, string> report)
    {
        var open = new Stack<Branch>();
        foreach (var command in block.Commands)
        {
            // An else only peeks, as its if stays open until the end. A second else, or one
            // directly in a while, is reported.
            if (command is Branch branch) open.Push(branch);
            else if (command is Else other && open.TryPeek(out var inner) && inner is { Repeats: false, Else: null })
                (inner.Else, other.Branch) = (other, inner);
            else if (command is End end && open.TryPop(out inner)) (inner.End, end.Branch) = (end, inner);
            else if (command is Commands.Else or Commands.End) report(command, $"this \"{command.Word}\" belongs to no \"if\"");
        }

        foreach (var branch in open) report(branch, $"this \"{branch.Word}\" has no \"end\"");
    }
}

[CommandEntry("else", "Flow", "否则", "条件不成立时做下面的事")]
public sealed class Else : Command
{
    public Branch? Branch { get; internal set; }

    protected internal override void OnEnter()
    {
        if (Branch is not null) Block.GoOnAt(Branch.End ?? Block.Commands[^1], offset: 1);
    }
}

[CommandEntry("end", "Flow", "结束", "条件到此为止")]
public sealed class End : Command
{
    public Branch? Branch { get; internal set; }

    protected internal override void OnEnter()
    {
        if (Branch is not { Repeats: true }) return;
        // Returns to the while itself, so its condition is tested again.
        Block.GoOnAt(Branch);
        // Each round takes at least a frame, so no story can hang the game.
        ContinueAfter(Wait.Seconds(0));
    }
}
