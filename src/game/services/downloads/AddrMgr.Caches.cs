using System.Text;

namespace Game.Services.Downloads;

// Stroke data and syllable voices. Those packaged with the app count as cached; the file host is asked for the rest.
public sealed partial class AddrMgr
{
    /// <summary>The character's stroke file, packaged or cached; null when the device has none.</summary>
    public static string? ReadChar(string c) =>
        Resources.Files.ReadText(PackagedChar(c)) ?? (PathProvider.StrokeJson.LocalExist(c)
            ? Encoding.UTF8.GetString(Saves.Read(PathProvider.StrokeJson.GetLocalCharPath(c)))
            : null);

    /// <summary>For a reader that cannot use a cached stroke file: deletes it, so that it is fetched again.</summary>
    public static void RejectChar(string c) => Saves.Delete(PathProvider.StrokeJson.GetLocalCharPath(c));

    /// <summary>The same for a cached voice.</summary>
    public static void RejectPinyinVoice(string py) => Saves.Delete(PathProvider.PinyinVoice.GetLocalPath(py));

    /// <summary>Starts fetching the stroke data of every character of a text, and returns at once.</summary>
    public void PreDownloadWords(string str)
    {
        LogUtil.ToEditor("Pre dl:" + str);
        foreach (var character in str.EnumerateRunes()) StartRoutine(PreDownloadChar(character.ToString(), showError: false));
    }

    /// <summary>Ends when <see cref="ReadChar"/> can give the character's file, or the file cannot be had.</summary>
    public IEnumerator PreDownloadChar(string c, bool showError)
    {
        if (Resources.Files.Exists(PackagedChar(c)) || PathProvider.StrokeJson.LocalExist(c)) yield break;
        yield return Fetch(PathProvider.StrokeJson.GetRemoteCharPath(c), showError, reply =>
        {
            LogUtil.ToEditor($"成功下载字： {c}: {reply.Text}");
            Saves.Write(PathProvider.StrokeJson.GetLocalCharPath(c), Encoding.UTF8.GetBytes(reply.Text));
        });
    }

    public IEnumerator PreDownloadPinyinVoice(string py, bool showError)
    {
        if (!PlainName.IsValid(py + ".mp3") || PathProvider.PinyinVoice.LocalExist(py)) yield break;
        if (Resources.Files.Exists(PathProvider.Audio.GetPinyin(py) + ".wav")) yield break;
        yield return Fetch(PathProvider.PinyinVoice.GetRemotePath(py), showError, reply =>
        {
            LogUtil.ToEditor($"成功下载拼音读音： {py}: {reply.Body.Length} bytes");
            Saves.Write(PathProvider.PinyinVoice.GetLocalPath(py), reply.Body);
        });
    }

    private static string PackagedChar(string c) => $"strokes/{c}.json";

    /// <summary>A null address means there is no file host, and then the network is not even looked at.</summary>
    private static IEnumerator Fetch(string? address, bool showError, Action<WebReply> keep)
    {
        if (address is null || !API.Instance.CheckNetwork("网络加载失败，请稍后重试！", showError)) yield break;
        var reply = Web.Get(address);
        yield return reply;
        if (reply.Result.Succeeded) keep(reply.Result);
    }
}
