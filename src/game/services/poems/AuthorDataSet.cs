namespace Game.Services.Poems;

/// <summary>A poet.</summary>
public sealed class AuthorDataSet
{
    public string authorId = "";

    /// <summary>Kept as the record came; nothing reads it.</summary>
    public int popularity;

    public DynastyDataSet? dynasty;
    public PhraseWithPinyin author = new();

    /// <summary>The path of a portrait; empty when there is none.</summary>
    public string profile = "";

    /// <summary>For instance "唐.李白".</summary>
    public string GetDynastyAuthorString()
    {
        if (dynasty is null) Log.Warning($"作者： {author.wordString} 无朝代");
        return $"{dynasty?.title.wordString}.{author.wordString}";
    }

    /// <summary>
    /// The poet as a textbook prints it under a title: "唐·李白", and without the dot where the poem has no poet of its
    /// own but a kind, as in "汉乐府" and "北朝民歌".
    /// </summary>
    public string GetShownString() => dynasty is null || IsKind ? GetShownName() : $"{dynasty.title.wordString}·{author.wordString}";

    /// <summary>The poet's name alone, as a list of poems gives it: "李白", but "汉乐府" in full.</summary>
    public string GetShownName() => IsKind ? dynasty?.title.wordString + author.wordString : author.wordString;

    private bool IsKind => Kinds.Contains(author.wordString);

    // Songs gathered by the Han music office, and songs of the people, have no poet's name.
    private static readonly string[] Kinds = ["乐府", "民歌"];
}

public sealed class DynastyDataSet
{
    public string id = "";

    /// <summary>Kept as the record came, as is <see cref="desc"/>; nothing reads them.</summary>
    public int startYear, endYear;

    public PhraseWithPinyin title = new();
    public PhraseWithPinyin desc = new();
}
