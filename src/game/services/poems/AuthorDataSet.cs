namespace Game.Services.Poems;

/// <summary>A poet.</summary>
public sealed class AuthorDataSet
{
    public string authorId = "";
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
    public PhraseWithPinyin title = new();
}
