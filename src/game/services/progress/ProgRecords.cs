using System.Text.Json.Serialization;

namespace Game.Services.Progress;

/// <summary>All that one user has achieved: the content of "prog_list.json", in the file's order.</summary>
public sealed class ProgRecords
{
    /// <summary>Its id is the user's, its time that of the last save, and its mark says that this save was uploaded.</summary>
    public PackInfo info = PackInfo.Blank();

    /// <summary>The characters of the fights that were fought to their end, each once.</summary>
    public string gameChars = "";

    /// <summary>How many characters were read in finished adventures.</summary>
    public int readCharNum;

    /// <summary>The learning days, as stamps of their local midnights.</summary>
    public List<int> days = [];

    /// <summary>The same days as "yyyy-MM-dd".</summary>
    public List<string> daysInDate = [];

    public List<string> poems = [];
    public List<CharScores> chars = [];
    public List<ProgRecord> list = [];
    public int starNum;
    public List<ItemData> bagItems = [];
    public List<string> activitiesRead = [];
    public List<string> awardGot = [];
    public string avatarId = "";
    public List<string> avatars = [];

    /// <summary>A new user's records, with one avatar drawn as a gift.</summary>
    public static ProgRecords For(string userId)
    {
        var avatar = $"Avatar_{Chance.Int(4, 33):00}";
        return new() { info = new(userId), avatarId = avatar, avatars = [avatar] };
    }

    public ProgRecord? FindPoem(string poemId) => list.Find(poem => poem.info.id == poemId);

    public ItemData? FindItem(string itemId) => bagItems.Find(item => item.info.id == itemId);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ProgRecords))]
[JsonSerializable(typeof(List<OwedPicture>))]
public sealed partial class ProgressJson : JsonSerializerContext;
