namespace Engine.Story;

/// <summary>Commands that run one after another. A block never runs twice at the same time.</summary>
public sealed class Block
{
    private readonly List<Command> commands = [];
    private Routine? routine;
    private int runs, next;

    internal Block(Flowchart flowchart, string name) => (Flowchart, Name) = (flowchart, name);

    public Flowchart Flowchart { get; }
    public string Name { get; }
    public IReadOnlyList<Command> Commands => commands;

    /// <summary>Where its heading is in the story's file, counted from 1.</summary>
    public int Line { get; internal set; }

    /// <summary>The events that start it.</summary>
    public List<string> Triggers { get; } = [];

    /// <summary>It starts only while all of these hold.</summary>
    public List<Condition> Guards { get; } = [];

    public bool Once { get; set; }
    public bool IsRunning { get; private set; }

    public bool MayStart => !IsRunning && !(Once && runs > 0) && Guards.TrueForAll(guard => guard.Holds(Flowchart));

    /// <summary>Runs it up to its first wait, if it may start.</summary>
    public bool Start()
    {
        if (!MayStart) return false;
        routine = Flowchart.StartRoutine(Steps());
        return true;
    }

    /// <summary>Ends it, and the routine of the command it has reached. Blocks that it started run on.</summary>
    public void Stop()
    {
        IsRunning = false;
        routine?.Stop();
    }

    internal Block Add(Command command)
    {
        (command.Block, command.Flowchart) = (this, Flowchart);
        commands.Add(command);
        return this;
    }

    internal void GoOnAt(Command command, int offset = 0) => next = commands.IndexOf(command) + offset;

    private IEnumerator Steps()
    {
        var run = ++runs;
        (IsRunning, next) = (true, 0);
        try
        {
            while (IsRunning && run == runs && next < commands.Count)
                if (commands[next++].Enter() is { } wait) yield return wait;
        }
        finally
        {
            if (run == runs) IsRunning = false;
        }
    }
}
