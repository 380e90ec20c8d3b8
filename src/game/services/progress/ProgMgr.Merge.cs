namespace Game.Services.Progress;

// Taking over another device's work. The rules are in ProgMerge; here the pictures are fetched.
public sealed partial class ProgMgr
{
    /// <summary>
    /// Fetches the pictures of the characters to be taken over, one at a time, then merges and saves in one step.
    /// A picture that does not arrive is owed, and its character is taken all the same. A user switch abandons the merge.
    /// </summary>
    public async Task MergeRemoteDataAsync(ProgRecords remoteRecords)
    {
        var userId = UserId;
        var merge = new ProgMerge(remoteRecords);
        var missing = new List<OwedPicture>();
        foreach (var picture in merge.PicturesFor(GetRecords()).ToList())
        {
            // The child may have written it while an earlier one was on its way.
            if (CharOf(picture)?.info.updateTime >= picture.UpdateTime) continue;
            if (!await Fetch(userId, picture)) missing.Add(picture);
            if (UserId != userId) return;
        }

        Owe(missing);
        merge.ApplyTo(GetRecords());
        Save();
    }

    /// <summary>Tries again for the pictures that earlier merges did not get. Every sync calls this.</summary>
    public async Task FetchOwedPicturesAsync()
    {
        var userId = UserId;
        foreach (var picture in LoadOwed())
        {
            var isWanted = CharOf(picture)?.info is { isUpdate: true } info && info.updateTime == picture.UpdateTime;
            var isSettled = !isWanted || await Fetch(userId, picture);
            if (UserId != userId) return;
            if (isSettled) OwedFile.Save([.. LoadOwed().Except([picture])]);
        }
    }

    private static RecordFile<List<OwedPicture>> OwedFile =>
        new(PathProvider.Prog.GetOwedPictures(), ProgressJson.Default.ListOwedPicture);

    private static List<OwedPicture> LoadOwed() => OwedFile.Load(owed => !owed.Contains(null!)) ?? [];

    private static void Owe(List<OwedPicture> pictures)
    {
        var owed = LoadOwed();
        if (pictures.Except(owed).Any()) OwedFile.Save([.. owed.Union(pictures)]);
    }

    private static async Task<bool> Fetch(string userId, OwedPicture picture) =>
        await API.Instance.DownloadRemoteImgAsync(userId, picture.PoemId, picture.Index) == "success";

    private CharRecord? CharOf(OwedPicture picture) => GetRecords().FindPoem(picture.PoemId)?.FindChar(picture.Index);
}
