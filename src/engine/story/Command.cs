using System.Reflection;

namespace Engine.Story;

/// <summary>One step of a block. The block goes on as soon as <see cref="OnEnter"/> returns, unless that names a wait.</summary>
public abstract class Command
{
    private object? awaited;

    public Flowchart Flowchart { get; internal set; } = null!;

    /// <summary>Unset for a declaration.</summary>
    public Block Block { get; internal set; } = null!;

    /// <summary>Where it is in the story's file, counted from 1.</summary>
    public int Line { get; internal set; }

    /// <summary>Which of its entry's words it was written with.</summary>
    public string Word { get; internal set; } = "";

    public CommandEntry? Entry => GetType().GetCustomAttribute<CommandEntry>();

    /// <summary>One line for the author about this use of the command.</summary>
    public virtual string GetSummary() => "";

    public virtual string GetHelpText() => Entry?.Help ?? "";

    public virtual Color GetButtonColor() => Rgb(235, 235, 235);

    /// <summary>Mistakes that take too long to look for whenever the story is loaded; the content check asks for them.</summary>
    public virtual IEnumerable<string> Lint() => [];

    /// <summary>Fills the fields from the story's text.</summary>
    /// <exception cref="StoryException">The text is wrong.</exception>
    protected internal virtual void Read(Arguments args) { }

    protected internal virtual void OnEnter() { }

    /// <summary>Holds the block for anything a routine can yield. An iterator is stopped with the block.</summary>
    protected void ContinueAfter(object wait) => awaited = wait;

    /// <summary>The scene's one <typeparamref name="T"/>, which the command cannot do without.</summary>
    protected static T InScene<T>() where T : class =>
        World.Find<T>() ?? throw new InvalidOperationException($"The story needs a {typeof(T).Name} in the scene.");

    protected static Color Rgb(byte red, byte green, byte blue) => new(red / 255f, green / 255f, blue / 255f);

    internal object? Enter()
    {
        awaited = null;
        OnEnter();
        return awaited;
    }
}
