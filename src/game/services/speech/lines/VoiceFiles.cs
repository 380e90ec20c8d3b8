/*
 * Loads the speaker table and the groups of lines from JSON, keeping the entries that can be used.
 * Both public readers hand the shared generic reader their generated type information and a test
 * that returns a fault or null. Faults go to the caller's delegate, so the same code can log in
 * play or fill a list for a check.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Services.Speech.Lines;

/// <summary>The JSON files of content/voices, each a table of named entries.</summary>
[JsonSerializable(typeof(Dictionary<string, SpeakerTraits>), TypeInfoPropertyName = "Speakers")]
[JsonSerializable(typeof(Dictionary<string, VoiceLine>), TypeInfoPropertyName = "Group")]
internal sealed partial class VoiceFiles : JsonSerializerContext
{
    public const string Folder = "voices";
    private const string SpeakersFile = Folder + "/speakers.json";

    private static VoiceFiles Content { get; } = new(ContentJson.Options());

    /// <summary>
    /// The speakers' table lies in the same folder with the same extension, so it has to be ruled
    /// out by its path.
    /// </summary>
    public static bool IsGroup(string path) => path.EndsWith(".json") && path != SpeakersFile;

    public static Dictionary<string, SpeakerTraits> ReadSpeakers(Package files, Action<string> report) =>
        Read(files, SpeakersFile, Content.Speakers, report, traits => traits.IsPlausible ? null : "has a figure out of range");

    public static Dictionary<string, VoiceLine> ReadGroup(Package files, string path, Action<string> report) =>
        Read(files, path, Content.Group, report, line => line.Text == "" ? "has no text" : null);

    /// <summary>What cannot be used is reported and left out.</summary>
    private static Dictionary<string, T> Read<T>(
        Package files, string path, JsonTypeInfo<Dictionary<string, T>> type, Action<string> report, Func<T, string?> faultOf)
    {
        try
        {
            // A null text counts as an empty table and is not reported; a file that holds only
            // null also gives an empty one.
            var table = JsonSerializer.Deserialize(files.ReadText(path) ?? "{}", type) ?? [];
            foreach (var (name, entry) in table)
            {
                if ((entry is null ? "is empty" : faultOf(entry)) is not { } fault) continue;
                report($"{path}: {name} {fault}");
                // Removing from a Dictionary does not upset the loop that is running over it.
                table.Remove(name);
            }
            return table;
        }
        catch (JsonException failure)
        {
            report($"{path}: {failure.Path}: {failure.Message}");
            return [];
        }
    }
}
