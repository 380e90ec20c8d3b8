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
}

public sealed class DynastyDataSet
{
    public string id = "";

    /// <summary>Kept as the record came, as is <see cref="desc"/>; nothing reads them.</summary>
    public int startYear, endYear;

    public PhraseWithPinyin title = new();
    public PhraseWithPinyin desc = new();
}
