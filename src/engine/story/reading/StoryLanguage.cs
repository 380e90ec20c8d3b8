using System.Reflection;
using Engine.Story.Commands;

namespace Engine.Story.Reading;

/// <summary>The closed list of what a story may say: the commands that every story has, and those that a game adds.</summary>
public class StoryLanguage
{
    private readonly List<(CommandEntry Entry, Func<Command> Make)> commands = [];

    public StoryLanguage() => Add<Call>().Add<Stop>().Add<SetFlag>().Add<Branch>().Add<Else>().Add<End>().Add<Pause>()
        .Add<Switch>().Add<Move>().Add<Scale>().Add<Pan>();

    public IEnumerable<CommandEntry> Entries => commands.Select(command => command.Entry);

    public StoryLanguage Add<T>() where T : Command, new()
    {
        var entry = typeof(T).GetCustomAttribute<CommandEntry>() ?? throw new ArgumentException($"{typeof(T)} has no entry.");
        commands.Add((entry, static () => new T()));
        return this;
    }

    /// <summary>Whether the game ever fires an event of that name.</summary>
    public virtual bool IsEvent(string name) => false;

    internal Command Make(string word) =>
        commands.Find(command => command.Entry.Words.Contains(word)).Make?.Invoke()
        ?? throw new StoryException($"there is no command \"{word}\"");
}
