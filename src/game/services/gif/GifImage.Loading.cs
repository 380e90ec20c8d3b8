/*
 * Loads a GIF from a web address, a packaged file or the character cache, and passes its bytes to
 * Decode. Each load takes a number from BeginLoad and carries it through its waits; once lastLoad
 * has moved on, the older load may no longer touch the picture or the state. Character files go
 * through the cache first, so a download only writes the file and the caller reads it back.
 */
namespace Game.Services.Gif;

// Where pictures come from. Of loads that overlap, the last one asked for is shown.
public sealed partial class GifImage
{
    private string currUrl = "", currC = "";
    /// <summary>
    /// The number of the newest load. If load 2 begins while load 1 is fetching, load 1 comes back
    /// to find 1 != 2 and drops out.
    /// </summary>
    private int lastLoad;

    public static string GetLocalPath(string url) => PathProvider.GetSteamingPath() + url;

    /// <summary>Fills the character's cache file from the first host that has it.</summary>
    public static IEnumerator DownloadChar(string c)
    {
        // The cache is checked again before each host, so the first success ends the requests,
        // while a failed host is logged and the next one tried.
        foreach (var remotePath in PathProvider.StrokeGif.GetRemoteCharPath(c))
            if (!PathProvider.StrokeGif.LocalExist(c)) yield return LoadRemote(c, remotePath);
    }

    public void SetGifFromUrl(string? url, bool autoPlay) => StartRoutine(SetGifFromUrlCoroutine(url, autoPlay));

    /// <param name="url">A web address, or the path of a packaged file.</param>
    public IEnumerator SetGifFromUrlCoroutine(string? url, bool autoPlay)
    {
        if (string.IsNullOrEmpty(url)) Log.Error("URL is nothing.");
        else if (url == currUrl) Log.Warning("Already loading.");
        else
        {
            var load = BeginLoad(url, "");
            // Both sources yield a reply, so a missing packaged file takes the same failure path
            // as a failed request.
            var reply = url.StartsWith("http", StringComparison.Ordinal) ? Web.Get(url) : Task.FromResult(ReadPackaged(url));
            yield return reply;
            if (reply.Result.Succeeded) yield return Decode(load, reply.Result.Body, "", autoPlay);
            else
            {
                Log.Error("File load error.\n" + reply.Result.Error);
                GiveUp(load);
            }
        }
    }

    /// <summary>Shows a character's stroke order, from the cache if it is there.</summary>
    public IEnumerator SetGifFromCharCoroutine(string c, bool autoPlay)
    {
        if (c == currC || c == "") yield break;
        var load = BeginLoad("", c);
        if (!PathProvider.StrokeGif.LocalExist(c))
        {
            yield return DownloadChar(c);
            yield return null;
        }
        // DownloadChar returns no result; whether the file now exists tells if any host delivered
        // it.
        if (!PathProvider.StrokeGif.LocalExist(c)) GiveUp(load);
        else yield return Decode(load, Saves.Read(PathProvider.StrokeGif.GetLocalCharPath(c)), c, autoPlay);
    }

    private static IEnumerator LoadRemote(string c, string remotePath)
    {
        var reply = Web.Get(remotePath);
        yield return reply;
        if (reply.Result.Succeeded) Saves.Write(PathProvider.StrokeGif.GetLocalCharPath(c), reply.Result.Body);
        else Log.Error($"File load error.\n{reply.Result.Error}\n{c}\n{remotePath}");
    }

    private static WebReply ReadPackaged(string url) =>
        Resources.Files.ReadBytes(url) is { } bytes ? new(bytes) : new([], $"There is no file {GetLocalPath(url)}");

    private int BeginLoad(string url, string c)
    {
        (NowState, currUrl, currC) = (State.Loading, url, c);
        return ++lastLoad;
    }

    private void GiveUp(int load)
    {
        // An overtaken load must not reset the state that the newer one has set to Loading.
        if (load == lastLoad) NowState = State.None;
    }

    private IEnumerator Decode(int load, byte[] bytes, string c, bool autoPlay)
    {
        // Checked before Clear, so that a late reply does not wipe what a newer load shows. It is
        // checked again after decoding, since another load may begin during that wait.
        if (load != lastLoad) yield break;
        Clear();
        NowState = State.Loading;
        var decoding = Background.Start(() => GifPicture.Decode(bytes));
        yield return decoding;
        if (decoding.Result is null)
        {
            Log.Error("Gif texture get error." + c);
            GiveUp(load);

            // Left in the cache, a broken file would never be fetched again.
            if (c != "") Saves.Delete(PathProvider.StrokeGif.GetLocalCharPath(c));
        }
        else if (load == lastLoad && !IsDestroyed) Take(decoding.Result, autoPlay);
    }
}
