/*
 * Answers reads from a dictionary in memory, filled from device.json, and has each Set write the
 * whole dictionary back.
 */
using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>Small texts that belong to the device and not to one user. Each change is saved at once.</summary>
public static partial class KeyValueStore
{
    /// <summary>
    /// A missing or rejected file gives an empty dictionary; one null value is enough to have the
    /// whole file set aside.
    /// </summary>
    private static readonly RunLocal<Dictionary<string, string>> values =
        new(() => Store.Load(stored => !stored.ContainsValue(null!)) ?? []);

    private static RecordFile<Dictionary<string, string>> Store =>
        new(Path.Combine(Run.Current.DataFolder, "device.json"), StoreJson.Default.DictionaryStringString);

    public static bool Has(string key) => values.Value.ContainsKey(key);

    /// <summary>
    /// The fallback stands in only for a missing key; a stored "" comes back as "".
    /// </summary>
    public static string Get(string key, string fallback = "") => values.Value.GetValueOrDefault(key, fallback);

    public static void Set(string key, string value)
    {
        values.Value[key] = value;
        Store.Save(values.Value);
    }

    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class StoreJson : JsonSerializerContext;
}
