using System.Text.Json.Serialization;

namespace Game.Frame.Files;

/// <summary>The current user's preferences. Change a field of <see cref="GetPref"/>, then call <see cref="SavePref"/>.</summary>
public static partial class PrefHandler
{
    private static readonly RunLocal<Loaded?> loaded = new(() => null);

    public static PrefData GetPref()
    {
        var userId = UserMgr.Instance.GetUserInfo().userId;
        if (loaded.Value is { } held && held.UserId == userId) return held.Data;

        var file = new RecordFile<PrefData>(PathProvider.User.GetPref(), PrefJson.Default.PrefData);
        var stored = file.Load();
        loaded.Value = new(userId, file, stored ?? new());

        // Written back so that a file from an older version gains the keys it lacks.
        if (stored is not null) SavePref();
        return loaded.Value.Data;
    }

    /// <summary>Saves the preferences last given, into the folder of the user they belong to.</summary>
    public static void SavePref()
    {
        if (loaded.Value is { } held) held.File.Save(held.Data);
    }

    private sealed record Loaded(string UserId, RecordFile<PrefData> File, PrefData Data);

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(PrefData))]
    private sealed partial class PrefJson : JsonSerializerContext;
}
