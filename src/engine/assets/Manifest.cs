using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>A content server's "catalog.json": the files it offers, each at its path beside the manifest.</summary>
public sealed record Manifest(List<ManifestFile> Files)
{
    public const string FileName = "catalog.json";

    /// <summary>Null unless the text is a manifest whose every path and checksum is safe to put in a file name.</summary>
    public static Manifest? Parse(string text)
    {
        try
        {
            var manifest = JsonSerializer.Deserialize(text, ManifestJson.Default.Manifest);
            return manifest?.Files.TrueForAll(file => file is { IsSound: true }) == true ? manifest : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, ManifestJson.Default.Manifest);
}

/// <param name="NeededBy">Keys and labels that need the file besides the key it is registered under.</param>
public sealed record ManifestFile(string Path, long Size, string Sha256, string[]? NeededBy = null)
{
    public string[] NeededBy { get; } = NeededBy ?? [];

    internal bool IsSound =>
        Path.Split('/').All(PlainName.IsValid) && Size >= 0 && Sha256.Length == 64 && Sha256.All(char.IsAsciiHexDigitLower);

    public static ManifestFile Describe(string path, byte[] bytes, params string[] neededBy) =>
        new(path, bytes.Length, Checksum(bytes), neededBy);

    internal bool Matches(byte[]? bytes) => bytes?.Length == Size && Checksum(bytes) == Sha256;

    private static string Checksum(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true,
    RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Manifest))]
internal sealed partial class ManifestJson : JsonSerializerContext;
