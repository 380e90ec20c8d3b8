using System.Text.Json.Serialization;

namespace Game.Services.Poems;

/// <summary>A <see cref="StrokeOnly"/> poem has a copybook and no adventure.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<PoemCourseType>))]
public enum PoemCourseType { StrokeOnly, Video, Gaming }

/// <summary>One poem, as written in content/poems. Its address is its id, "-" and its title.</summary>
public sealed class PoemDataSet
{
    public string poemId = "";
    public PhraseWithPinyin title = new();
    public AuthorDataSet authorData = new();
    public List<PoemPhrase> content = [];

    /// <summary>The path of its picture.</summary>
    public string thumb = "";

    public bool isEduRequired;

    /// <summary>Authoring notes, which a content host's record may carry and which are kept as they came.</summary>
    public bool devCompleted;

    public string gradeName = "";

    /// <summary>The content key of its adventure's map.</summary>
    public string mapName = "";

    public string writeChars = "";

    /// <summary>How many characters the child reads in the adventure.</summary>
    public int readCharNum;

    public List<string> topics = [];
    public PoemCourseType poemCourseType;

    public static string FormAddr(string _id, string _title) => $"{_id}-{_title}";

    public static string GetIdFromAddr(string addr) => PartOf(addr, 0);

    public static string GetTitleFromAddr(string addr) => PartOf(addr, 1);

    public string GetAddr() => FormAddr(poemId, title.wordString);

    public int GetTotalWordCount() => content.Sum(line => line.GetCharNum());

    /// <summary>The characters that the copybook asks for, in order.</summary>
    public string GetAllWordsStr() => string.Concat(content.Select(line => line.GetWordStr(withSymbol: false)));

    /// <summary>The number of characters in the longest line.</summary>
    public int GetMaxRowNum() => content.Select(line => line.GetCharNum()).DefaultIfEmpty().Max();

    public string GetTitleString() => BookTitle.Of(title.wordString);

    public string GetPoetString() => authorData.GetDynastyAuthorString();

    /// <summary>The poet line as the screens draw it; see <see cref="AuthorDataSet.GetShownString"/>.</summary>
    public string GetShownPoetString() => authorData.GetShownString();

    private static string PartOf(string addr, int index)
    {
        if (addr.Split('-') is { Length: 2 } parts) return parts[index];
        Log.Warning("Addr格式错误");
        return "";
    }
}
