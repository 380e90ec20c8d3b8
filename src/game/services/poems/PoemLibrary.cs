using System.Text.Json.Serialization;

namespace Game.Services.Poems;

/// <summary>
/// Brings content/poems into the catalogue, as <see cref="PoemDataSet"/> and as <see cref="PoemBrief"/>. The id in an
/// address finds the file, so an id alone will do, and a learning record still opens after a title has been corrected.
/// </summary>
public static class PoemLibrary
{
    private const string Files = "poems/*.json";

    public static List<string> Ids => Catalog.Keys<PoemBrief>();

    public static void Install()
    {
        Catalog.RegisterFiles(Files, IdIn, file => PoemVoices.Give(Parse(file)));
        Catalog.RegisterFiles(Files, IdIn, file => PoemBrief.Of(Parse(file)));
    }

    /// <summary>A poem's list entry; null, with the reason in the log, when its file is missing or wrong.</summary>
    public static PoemBrief? FindBrief(string poemId)
    {
        try
        {
            return Catalog.Read<PoemBrief>(poemId);
        }
        catch (Exception exception) when (exception is InvalidDataException or KeyNotFoundException || exception.IsDiskError())
        {
            Log.Warning($"A poem is left out. {exception.Message}");
            return null;
        }
    }

    private static string IdIn(string key) => key.Split('-')[0];

    private static PoemDataSet Parse(CatalogFile file) =>
        file.Parse(PoemJson.Default.PoemDataSet, poem => FaultOf(poem, IdIn(file.Key)));

    private static string? FaultOf(PoemDataSet poem, string id) =>
        poem.poemId != id ? "poemId: must be the same as the file's name"
        : poem.title.wordString == "" || poem.title.wordString.Contains('-') ? "title: must be given, and without \"-\""
        : poem.content.Count == 0 ? "content: has no line"
        : poem.content.FindIndex(line => line.GetCharNum() == 0) is >= 0 and var empty ? $"content[{empty}]: has no character"
        : null;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PoemDataSet))]
internal sealed partial class PoemJson : JsonSerializerContext;
