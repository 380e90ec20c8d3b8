namespace Engine.Story;

/// <summary>A story: named blocks of commands, and the flags they share. Its blocks end when its node goes off.</summary>
public sealed class Flowchart : Component
{
    private readonly List<Block> blocks = [];
    private readonly Dictionary<string, bool> flags = [];
    private readonly Dictionary<string, Func<bool>> derived = [];

    public IReadOnlyList<Block> Blocks => blocks;

    /// <summary>The commands written before the first block. They describe things and are never run.</summary>
    public List<Command> Declarations { get; } = [];

    /// <summary>The events that a block or a condition mentions.</summary>
    public HashSet<string> Events { get; } = [];

    public IEnumerable<Command> AllCommands => Declarations.Concat(blocks.SelectMany(block => block.Commands));

    public Block AddBlock(string name)
    {
        blocks.Add(new(this, name));
        return blocks[^1];
    }

    /// <summary>A block written in code.</summary>
    public Block AddBlock(string name, Func<IEnumerator> steps) => AddBlock(name).Add(new Coded(steps));

    public Block? FindBlock(string name) => blocks.Find(block => block.Name == name);

    public bool HasBlock(string name) => FindBlock(name) is not null;

    /// <summary>False when there is no such block, which is logged, or when it may not start now.</summary>
    public bool ExecuteBlock(string name)
    {
        if (FindBlock(name) is { } block) return block.Start();
        Log.Error($"{this} has no block \"{name}\".");
        return false;
    }

    public void StopBlock(string name) => FindBlock(name)?.Stop();

    public void StopAllBlocks() => blocks.ForEach(static block => block.Stop());

    /// <summary>
    /// Sets the flag of that name and starts the blocks that wait for it. They are chosen before any runs, so that what
    /// one of them changes cannot make the same event start another.
    /// </summary>
    public void Fire(string eventName)
    {
        SetFlag(eventName, true);
        foreach (var block in blocks.FindAll(block => block.Triggers.Contains(eventName) && block.MayStart)) block.Start();
    }

    public bool GetFlag(string name) => derived.TryGetValue(name, out var holds) ? holds() : flags.GetValueOrDefault(name);

    public void SetFlag(string name, bool value) => flags[name] = value;

    /// <summary>Makes a flag whose value is worked out whenever it is read.</summary>
    public void DeriveFlag(string name, Func<bool> holds) => derived[name] = holds;

    public bool HasFlag(string name) => flags.ContainsKey(name) || derived.ContainsKey(name);

    private sealed class Coded(Func<IEnumerator> steps) : Command
    {
        protected internal override void OnEnter() => ContinueAfter(steps());
    }
}
