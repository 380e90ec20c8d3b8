using System.Globalization;

namespace Engine.Story.Reading;

/// <summary>
/// The words after a command's own, taken one by one: plain ones in order, and <c>key=value</c> options from anywhere.
/// What is missing or wrong throws a <see cref="StoryException"/>; <c>what</c> names it for the author.
/// </summary>
public sealed class Arguments
{
    private readonly StoryReader reader;
    private readonly List<string> words;

    internal Arguments(StoryReader reader, string text) =>
        (this.reader, words) = (reader, [.. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)]);

    public bool HasMore => words.Exists(IsPlain);

    /// <summary>The file that is being read.</summary>
    public string Path => reader.Path;

    public string Next(string what) => Take(IsPlain) ?? throw Unset(what);

    /// <summary>Takes the word if it is there.</summary>
    public bool Has(string word) => Take(other => other == word) is not null;

    public string? Option(string key) => Take(word => word.StartsWith(key + "=", StringComparison.Ordinal)) is { } option
        ? option[(key.Length + 1)..] is { Length: > 0 } value ? value : throw Unset(key)
        : null;

    public string Required(string key) => Option(key) ?? throw Unset(key);

    /// <summary>All that is left, as text.</summary>
    public string Rest(string what)
    {
        var text = words.Count > 0 ? string.Join(' ', words) : throw Unset(what);
        words.Clear();
        return text;
    }

    public float Seconds() =>
        ToNumber(Next("the time")) is >= 0 and var seconds ? seconds : throw new StoryException("the time is negative");

    public float Number(string key, float otherwise) => Option(key) is { } value ? ToNumber(value) : otherwise;

    public Node Object(string what = "the object") => ToObject(Next(what));

    /// <summary>The next word names an object; this is its <typeparamref name="T"/>, on it or below it.</summary>
    public T Part<T>(string lacking, out Node node) where T : class
    {
        node = Object();
        return node.GetInChildren<T>(includeInactive: true) ?? throw new StoryException($"\"{node.Name}\" {lacking}");
    }

    public Block Block()
    {
        var name = Next("the block");
        return reader.Flowchart.FindBlock(name) ?? throw new StoryException($"there is no block \"{name}\"");
    }

    /// <summary>All that is left, as flags joined by "and", each with or without "not".</summary>
    public Condition Condition() => new([.. Rest("the condition").Split(" and ").Select(term =>
    {
        var wanted = !term.StartsWith("not ", StringComparison.Ordinal);
        return (reader.ExpectFlag(wanted ? term : term["not ".Length..]), wanted);
    })]);

    public Node ToObject(string name) => reader.FindObject(name) ?? throw new StoryException($"there is no object \"{name}\"");

    public static float ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new StoryException($"\"{word}\" is not a number");

    public static T ToChoice<T>(string word) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(word, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw new StoryException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    public bool OnOrOff() => Has("on") || (Has("off") ? false : throw Unset("\"on\" or \"off\""));

    internal void ExpectEnd()
    {
        if (words.Count > 0) throw new StoryException($"\"{words[0]}\" means nothing here");
    }

    private static bool IsPlain(string word) => !word.Contains('=');

    private static StoryException Unset(string what) => new($"{what} is not set");

    private string? Take(Predicate<string> fits)
    {
        var word = words.Find(fits);
        if (word is not null) words.Remove(word);
        return word;
    }
}
