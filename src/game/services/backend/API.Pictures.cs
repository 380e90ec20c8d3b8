namespace Game.Services.Backend;

// Single pictures to and from the user's folder in the object store.
public sealed partial class API
{
    public CosUtil GetCos() => Node.GetOrAdd<CosUtil>();

    /// <summary>
    /// Fetches a written character into that user's folder: "success", "notfound" or "fail". The local picture is
    /// replaced only by a whole one, and not at all if the child has written the character again in the meantime.
    /// </summary>
    public async Task<string> DownloadRemoteImgAsync(string userId, string poemId, int charIndex)
    {
        if (!PlainName.IsValid(userId) || !PlainName.IsValid(poemId)) return "fail";
        var (key, path) = (PictureKey(userId, poemId, charIndex), PathProvider.Prog.GetImage(poemId, charIndex, userId));
        var before = Saves.Read(path);
        var (status, picture) = await GetCos().Fetch(key);
        if (picture is not null && Texture.CanDecode(picture) && Saves.Read(path).SequenceEqual(before))
        {
            Saves.Write(path, picture);
            Log.Info("图片 下载成功 " + key);
            return "success";
        }

        Log.Info((status == 404 ? "图片 不存在 " : "图片 下载失败 ") + key);
        return status == 404 ? "notfound" : "fail";
    }

    /// <summary>Fetches a picture by its address. Nothing is written unless it arrives.</summary>
    public IEnumerator DownloadImg(string remoteUrl, string localPath)
    {
        var reply = Web.Get(remoteUrl);
        yield return reply;
        if (reply.Result.Succeeded) Saves.Write(localPath, reply.Result.Body);
    }

    private static string PictureKey(string userId, string poemId, int charIndex) => $"{userId}/{poemId}/{charIndex}.png";
}
