/*
 * Builds the whole flowchart in the constructor, in passes: headings, then commands, then the
 * pairing of branches, then a check of the flags that conditions read. Headings, options and
 * commands are each read through Try, which sets the current line and turns a StoryException into
 * a fault, so that reading goes on. Arguments splits the words and comes back here to find blocks,
 * objects and flags.
 */
using System.Text.RegularExpressions;
using Engine.Story.Commands;

namespace Engine.Story.Reading;

/// <summary>
/// Makes a flowchart of a story's text: "== NAME (options)" begins a block, "NAME：text" stands for "say NAME text", and
/// any other line is a command. A faulty line is noted and left out.
/// </summary>
public sealed partial class StoryReader
{
    private readonly StoryLanguage language;
    /// <summary>
    /// Checked only after all commands are read, since the line that sets a flag may stand below
    /// the one that reads it.
    /// </summary>
    private readonly List<(int Line, string Flag)> flagsRead = [];
    private readonly List<(int Line, string Message)> faults = [];
    /// <summary>
    /// Set by Try; whatever is read inside it takes its line number from here.
    /// </summary>
    private int line;

    /// <param name="path">Names the story in faults.</param>
    /// <param name="findObject">Gives the object of a name, or null. The story keeps it, wherever it goes later.</param>
    public StoryReader(string path, string text, StoryLanguage language, Func<string, Node?> findObject)
    {
        (Path, this.language, FindObject) = (path, language, findObject);
        // Lines are numbered before blank ones and those starting with # are dropped, so the
        // numbers match the file.
        var lines = text.Split('\n').Select((content, index) => (Number: index + 1, Text: content.Trim()))
            .Where(each => each.Text != "" && each.Text[0] != '#').ToList();

        // Blocks come first, since a command may name one that is further down.
        foreach (var (number, heading) in lines.Where(each => IsHeading(each.Text))) Try(number, () => ReadHeading(heading));
        // Stays null until the first heading, which is how ReadCommand knows a declaration's
        // place.
        Block? block = null;
        foreach (var (number, content) in lines)
        {
            // A heading that failed left no block with its line number. Its commands then go into
            // a block outside the flowchart: they are still checked for faults, but neither run
            // nor join the block above.
            if (IsHeading(content)) block = Flowchart.Blocks.FirstOrDefault(other => other.Line == number) ?? new(Flowchart, "");
            else Try(number, () => ReadCommand(content, block));
        }

        foreach (var each in Flowchart.Blocks) Branch.Link(each, (command, fault) => faults.Add((command.Line, fault)));
        // A flag is known if something has set or derived it, or if the game fires an event of
        // that name.
        foreach (var (number, flag) in flagsRead.Where(read => !Flowchart.HasFlag(read.Flag) && !TryEvent(read.Flag)))
            faults.Add((number, $"nothing sets \"{flag}\""));
    }

    public string Path { get; }
    public Flowchart Flowchart { get; } = new();

    /// <summary>In the order of the text, each as "file:line: what is wrong".</summary>
    public IEnumerable<string> Faults => faults.OrderBy(fault => fault.Line).Select(fault => Describe(fault.Line, fault.Message));

    internal Func<string, Node?> FindObject { get; }

    public string Describe(int line, string fault) => $"{Path}:{line}: {fault}";

    internal string ExpectFlag(string flag)
    {
        flagsRead.Add((line, flag));
        return flag;
    }

    private static bool IsHeading(string text) => text.StartsWith("==", StringComparison.Ordinal);

    private void Try(int number, Action read)
    {
        line = number;
        try
        {
            read();
        }
        catch (StoryException fault)
        {
            faults.Add((number, fault.Message));
        }
    }

    private void ReadHeading(string text)
    {
        var heading = Heading().Match(text);
        if (!heading.Success) throw new StoryException("a heading is \"== NAME\" or \"== NAME (option, option)\"");
        var name = heading.Groups["name"].Value;
        if (Flowchart.HasBlock(name)) throw new StoryException($"there is already a block \"{name}\"");
        var block = Flowchart.AddBlock(name);
        // The constructor finds the block again by this number.
        block.Line = line;
        // Each option has its own Try, so a faulty one is left out while the block and its other
        // options stay. "== door (once, tap bell)" makes a block "door" that runs once and starts
        // on the event "tap bell".
        foreach (var option in heading.Groups["options"].Value.Split([',', '，'], StringSplitOptions.RemoveEmptyEntries))
            Try(line, () => ReadOption(block, new(this, option)));
    }

    private void ReadOption(Block block, Arguments args)
    {
        if (args.Has("once")) block.Once = true;
        else if (args.Has("if")) block.Guards.Add(args.Condition());
        else if (args.Has("tap")) block.Triggers.Add(TapEvent(args));
        else if (args.Rest("an option") is var name)
            block.Triggers.Add(TryEvent(name) ? name : throw new StoryException($"\"{name}\" never happens"));
        args.ExpectEnd();
    }

    private string TapEvent(Arguments args)
    {
        var clickable = args.Part<Clickable>("cannot be tapped", out var node);
        var (name, flowchart) = ($"tap {node.Name}", Flowchart);
        // Add is true only for the first block that names this object, so the handler is attached
        // once and a tap fires the event once, however many blocks wait for it.
        if (flowchart.Events.Add(name)) clickable.Clicked += () => flowchart.Fire(name);
        return name;
    }

    /// <summary>
    /// Also notes the name in Events when the game knows it.
    /// </summary>
    private bool TryEvent(string name)
    {
        var isEvent = language.IsEvent(name);
        if (isEvent) Flowchart.Events.Add(name);
        return isEvent;
    }

    private void ReadCommand(string text, Block? block)
    {
        // "Ann：hello" becomes "say Ann hello". Only a colon that ends the first word counts, so
        // later ones stay in the text.
        var args = new Arguments(this, Speech().Replace(text, "say ${speaker} "));
        var word = args.Next("the command");
        var command = language.Make(word);
        // Faulty when a declaration stands inside a block, or any other command before the first.
        if (command.Entry!.IsDeclaration != block is null)
            throw new StoryException($"\"{word}\" belongs {(block is null ? "inside a" : "before the first")} block");
        (command.Flowchart, command.Block, command.Line, command.Word) = (Flowchart, block!, line, word);
        // Needs the fields set above: Stop falls back on Block, SetFlag uses Flowchart and Move
        // looks at Word. The command is added only once Read and ExpectEnd have passed.
        command.Read(args);
        args.ExpectEnd();
        if (block is null) Flowchart.Declarations.Add(command);
        else block.Add(command);
    }

    /// <summary>
    /// The name ends at a space or bracket; the brackets and their options may be missing, and
    /// either width of bracket will do.
    /// </summary>
    [GeneratedRegex(@"^==\s*(?<name>[^\s(（]+)\s*([(（](?<options>.*)[)）])?$")]
    private static partial Regex Heading();

    [GeneratedRegex(@"^(?<speaker>[^\s：:]+)[：:]")]
    private static partial Regex Speech();
}
