namespace Engine.Story;

/// <summary>How a command is written in a story, and how it is presented to the author.</summary>
/// <param name="words">What its line may begin with; alternatives are separated by spaces.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CommandEntry(string words, string category, string menuName, string help) : Attribute
{
    public IReadOnlyList<string> Words { get; } = words.Split(' ');
    public string Category => category;
    public string MenuName => menuName;
    public string Help => help;

    /// <summary>It stands before the first block, and nowhere else.</summary>
    public bool IsDeclaration { get; set; }
}
