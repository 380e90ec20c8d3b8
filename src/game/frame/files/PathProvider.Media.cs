using System.Text;

namespace DB;

// The caches that serve every user, where their files are fetched from, and the packaged files.
public static partial class PathProvider
{
    /// <summary>Null when no such host is set.</summary>
    private static string? Remote(string setting, string path) =>
        Run.Current.Settings[setting] is { } host ? $"{host.TrimEnd('/')}/{path}" : null;

    public static class StrokeJson
    {
        public static string GetFolderPath() => FolderIn(GetResPath(), "stroke_json");

        public static string GetLocalCharPath(string c) => $"{GetFolderPath()}/{GetCharAsc(c)}.json";

        public static string? GetRemoteCharPath(string c) => Remote("files.host", $"strokedata/data/{GetCharAsc(c)}.json");

        public static bool LocalExist(string c) => Saves.Exists(GetLocalCharPath(c));

        /// <summary>The text escaped as in an address, which leaves nothing that could lead to another folder.</summary>
        public static string GetCharAsc(string c) => string.Concat(Encoding.UTF8.GetBytes(c).Select(b => (char)b switch
        {
            ' ' => "+",
            var plain when char.IsAsciiLetterOrDigit(plain) || "()*-._~".Contains(plain) => $"{plain}",
            _ => $"%{b:x2}",
        }));
    }

    public static class StrokeGif
    {
        /// <summary>The settings that name the folders of animations, in the order they are tried.</summary>
        private static readonly string[] remoteList = ["gifs.dictionary", "gifs.bucket"];

        public static string GetFolderPath() => FolderIn(GetResPath(), "stroke_gif");

        public static string GetLocalCharPath(string c) => PathIn(GetFolderPath(), GetCharAsc(c) + ".gif");

        public static List<string> GetRemoteCharPath(string c) =>
            [.. remoteList.Select(setting => Remote(setting, GetCharAsc(c) + ".gif")).OfType<string>()];

        public static bool LocalExist(string c) => Saves.Exists(GetLocalCharPath(c));

        public static string GetCharAsc(string c) => StringUtil.StrToASCII(c[..1]);
    }

    public static class PinyinVoice
    {
        public static string GetFolderPath() => FolderIn(GetResPath(), "pinyinvoice");

        public static string GetLocalPath(string py) => PathIn(GetFolderPath(), py + ".mp3");

        public static string? GetRemotePath(string py) =>
            Remote("files.host", PathIn("pinyinvoice", Uri.EscapeDataString(py) + ".mp3"));

        public static bool LocalExist(string py) => PlainName.IsValid(py + ".mp3") && Saves.Exists(GetLocalPath(py));
    }

    public static class Audio
    {
        /// <summary>The packaged recording of a syllable. A neutral tone may be written with 0 or 5, as ma5; its clip is "ma".</summary>
        public static string GetPinyin(string? py) =>
            "Sounds/zhilan/" + PinyinParser.FromPinyinToNum(py ?? "").TrimEnd('0', '5');
    }

    public static class Dict
    {
        public static string GetDict() => GetSteamingPath() + "map/dict.json";
    }
}
