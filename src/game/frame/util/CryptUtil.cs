using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Game.Frame.Util;

/// <summary>The backend's scramble of a phone number, and Triple-DES under the settings "crypt.key" and "crypt.iv".</summary>
public static partial class CryptUtil
{
    private const int Letters = 25;

    /// <summary>Base64 with three stray letters. It keeps a number from a casual glance, no more.</summary>
    public static string EasyEncrypt(string toEncrypt) =>
        (RandomStrCaptital() + Convert.ToBase64String(Encoding.UTF8.GetBytes(toEncrypt))).Insert(4, RandomStr()) + RandomStr();

    public static string RandomStrCaptital() => RandomStr().ToUpperInvariant();

    public static string RandomStr() => $"{(char)('a' + Chance.Int(0, Letters))}";

    public static string TripleDESEncrypt(string toEncrypt, string key, bool useHashing)
    {
        using var cipher = Cipher(key, useHashing);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(toEncrypt), cipher.IV));
    }

    public static string TripleDESDecrypt(string toDecrypt, string key, bool useHashing)
    {
        using var cipher = Cipher(key, useHashing);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(toDecrypt), cipher.IV));
    }

    public static string SetData(string json) =>
        RecordJson.Write(new() { data = TripleDESEncrypt(json, Setting("crypt.key"), useHashing: false) },
            CryptJson.Default.CrptyData);

    public static string GetData(string crptyjson) =>
        TripleDESDecrypt(RecordJson.Read(crptyjson, CryptJson.Default.CrptyData).data, Setting("crypt.key"), useHashing: false);

    private static TripleDES Cipher(string key, bool useHashing)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (useHashing) bytes = MD5.HashData(bytes);
        var cipher = TripleDES.Create();

        // A 16-byte key means that the first part is used again as the third; not every platform does that by itself.
        cipher.Key = bytes.Length == 16 ? [.. bytes, .. bytes[..8]] : bytes;
        cipher.IV = Convert.FromBase64String(Setting("crypt.iv"));
        return cipher;
    }

    private static string Setting(string name) =>
        Run.Current.Settings[name] ?? throw new InvalidOperationException($"The setting \"{name}\" is missing.");

    public sealed class CrptyData
    {
        public string data = "";
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(CrptyData))]
    private sealed partial class CryptJson : JsonSerializerContext;
}
