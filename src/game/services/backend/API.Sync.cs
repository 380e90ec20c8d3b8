using System.Security.Cryptography;

namespace Game.Services.Backend;

// Keeps a copy of the user's progress in the object store. Every step waits for a transfer, during which the child
// plays on and the account may change; so each takes what it works on first, and checks it afterwards.
// Several devices may share the copy. None replaces it without having merged the very copy it replaces: an upload names
// the tag of the copy it merged, and when another device has been first, it merges that one and tries again.
public sealed partial class API
{
    public const float SyncPeriod = 150;

    private const int maxErrorLimit = 3, maxConflicts = 3;

    private Routine? syncTimer;
    private int flowsUnderWay;

    /// <summary>The records that hold everything the store's copy does. No others may replace that copy.</summary>
    private ProgRecords? reconciled;

    /// <summary>The tag of the copy that <see cref="reconciled"/> holds, "" when there was none; null with no records.</summary>
    private string? reconciledTag;

    private enum StoreCopy { Unread, Merged, Missing, Damaged }

    public bool isSynchronizingProg => flowsUnderWay > 0;

    private static ProgRecords Records => ProgMgr.Instance.GetRecords();

    /// <summary>The timer's tick.</summary>
    public void Cron()
    {
        if (CheckNetwork("", showToast: false)) CronProgAsync().Forget();
    }

    public void DownloadRemoteProg()
    {
        if (CheckNetwork("", showToast: false)) SyncFlow().Forget();
    }

    /// <summary>
    /// Takes in what another device has put in the store since the last look, then uploads what has changed here. A look
    /// asks for the copy's tag only, so a tick with nothing new on either side fetches nothing.
    /// </summary>
    public Task CronProgAsync() => isSynchronizingProg || IsAwaitingConsent ? Task.CompletedTask : WhileBusy(async () =>
    {
        if (reconciled != Records || await HasStoreCopyChanged()) await SyncFlow();
        if (reconciled != Records || Records.info.isUpdate) return;
        await UploadCharImgTask();
        await UploadProg();
    });

    /// <summary>Folds the store's copy into the local records, or makes the first copy, or replaces a damaged one.</summary>
    public Task SyncFlow() => WhileBusy(async () =>
    {
        Log.Info("下载用户进度");
        switch (await Reconcile())
        {
            case StoreCopy.Merged:
                await ProgMgr.Instance.FetchOwedPicturesAsync();
                break;
            case StoreCopy.Missing or StoreCopy.Damaged:
                await MakeFirstCopy();
                break;
        }
    });

    /// <summary>Downloads the store's copy: "success", "notfound" or "fail".</summary>
    public async Task<string> CheckRemoteProg()
    {
        var (status, _, _) = await ReadRemoteProg(Account.userId);
        return status;
    }

    /// <summary>Uploads the pictures that the store lacks, one at a time. True when at least one went up.</summary>
    public async Task<bool> UploadCharImgTask()
    {
        Log.Info("检查图片上传");
        var (userId, records) = (Account.userId, Records);
        var (valueChanged, errorNum) = (false, 0);
        foreach (var poem in records.list.ToList())
        {
            foreach (var (written, path) in PendingPictures(poem))
            {
                if (Saves.Read(path) is not { Length: > 0 } picture) continue;
                var isUploaded = await GetCos().Upload(PictureKey(userId, poem.info.id, written.index), picture);
                if (records != Records) return valueChanged;
                if (!isUploaded && ++errorNum >= maxErrorLimit) break;
                if (isUploaded) (valueChanged, written.info.isUpdate) = (true, Saves.Read(path).SequenceEqual(picture));
                Log.Info($"上传 {isUploaded}, {poem.info.id}: {written.index}_{written.info.id}");
            }
        }

        if (valueChanged) ProgMgr.Instance.SaveProgList(true);
        return valueChanged;
    }

    /// <summary>
    /// Uploads the progress file over the store's copy that the records hold, and over no other: when another device has
    /// replaced that copy meanwhile, the new one is merged first and the upload tried again. Refuses until a sync has seen
    /// what the store holds for this user.
    /// </summary>
    public async Task<bool> UploadProg()
    {
        for (var conflicts = 0; ; conflicts++)
        {
            var records = Records;
            if (records != reconciled) return false;
            var (revision, json) = (ProgMgr.Instance.Revision, RecordJson.WriteBytes(records, ProgressJson.Default.ProgRecords));
            var (status, tag) = await GetCos().Replace(ProgressKey(Account.userId), json, reconciledTag);
            if (records != Records) return status < 300;
            if (status == StoreException.Changed && conflicts < maxConflicts)
            {
                Log.Info("云端进度已被另一台设备更新，先合并再上传");
                if (await Reconcile() is StoreCopy.Unread) return false;
                continue;
            }

            // A copy whose tag is not known cannot be replaced safely, so the next upload reads it first.
            if (status < 300) (reconciled, reconciledTag) = tag == "" ? (null, null) : (records, tag);

            // The mark lets ticks rest, so it waits for changes made meanwhile and for pictures that failed.
            records.info.isUpdate =
                status < 300 && revision == ProgMgr.Instance.Revision && !records.list.SelectMany(PendingPictures).Any();
            ProgMgr.Instance.SaveProgList(false);
            return status < 300;
        }
    }

    private static string ProgressKey(string userId) => userId + "/prog_list.json";

    private static List<(CharRecord Written, string Path)> PendingPictures(ProgRecord poem) =>
    [
        .. from written in poem.chars
           where !written.info.isUpdate && PlainName.IsValid(poem.info.id)
           let path = PathProvider.Prog.GetImage(poem.info.id, written.index)
           where Saves.Read(path).Length > 0
           select (written, path),
    ];

    private void StartSync()
    {
        DownloadRemoteProg();
        syncTimer ??= Repeat(SyncPeriod, SyncPeriod, Cron);
    }

    /// <summary>
    /// Reads the store's copy and takes what it holds; afterwards the records hold everything the copy does, unless it is
    /// <see cref="StoreCopy.Unread"/>. A damaged copy is first kept aside in the store, so that replacing it loses nothing.
    /// </summary>
    private async Task<StoreCopy> Reconcile()
    {
        var (userId, records) = (Account.userId, Records);
        (reconciled, reconciledTag) = (null, null);
        var (answer, copy, tag) = await ReadRemoteProg(userId);
        if (answer == "fail" || (answer == "success" && tag == "") || records != Records) return StoreCopy.Unread;
        var found = answer == "notfound" ? StoreCopy.Missing
            : ProgMgr.ReadSound(copy!) is { } remote ? await Merge(userId, copy!, remote)
            : await SetAsideInStore(userId, copy!) ? StoreCopy.Damaged : StoreCopy.Unread;
        if (found is StoreCopy.Unread || records != Records) return StoreCopy.Unread;
        (reconciled, reconciledTag) = (records, tag);
        return found;
    }

    private async Task<(string Answer, byte[]? Copy, string Tag)> ReadRemoteProg(string userId)
    {
        var (status, copy, tag) = await GetCos().Read(ProgressKey(userId));
        if (status is >= 300 and not 404) return ("fail", null, "");
        Log.Info(status == 404 ? "prog 下载失败" : "prog 下载成功");
        return status == 404 ? ("notfound", null, "") : ("success", copy, tag);
    }

    /// <summary>Whether the store's copy may no longer be the one the records hold. A store that does not answer says no.</summary>
    private async Task<bool> HasStoreCopyChanged() =>
        reconciledTag is null || (await GetCos().TagOf(ProgressKey(Account.userId)) is { } tag && tag != reconciledTag);

    /// <summary>
    /// Merges a copy that reads, and keeps it beside the progress file as the last good one. When the merged records hold
    /// nothing that the copy lacks, they count as uploaded, so that two devices do not go on uploading to each other.
    /// </summary>
    private static async Task<StoreCopy> Merge(string userId, byte[] copy, ProgRecords remote)
    {
        Saves.Write(PathProvider.Prog.GetRemoteFile(userId), copy);
        var records = Records;
        if (remote.info.updateTime == records.info.updateTime)
        {
            Log.Info("更新时间一样，不进行任何操作");
            return StoreCopy.Merged;
        }

        Log.Info("更新时间不一样，需要进行数据合并");
        await ProgMgr.Instance.MergeRemoteDataAsync(remote);
        if (records == Records && !ProgMerge.WouldChange(ProgMgr.ReadSound(copy)!, records)
            && !records.list.SelectMany(PendingPictures).Any())
        {
            records.info.isUpdate = true;
            ProgMgr.Instance.SaveProgList(false);
        }

        return StoreCopy.Merged;
    }

    // Named by its content, so that a copy that stays damaged is not copied again at every start.
    private async Task<bool> SetAsideInStore(string userId, byte[] copy)
    {
        Log.Warning("The store's copy of the progress is damaged and is set aside.");
        var aside = $"{ProgressKey(userId)}.damaged-{Convert.ToHexStringLower(SHA256.HashData(copy))[..16]}";
        return await GetCos().TagOf(aside) switch
        {
            null => false,
            "" => await GetCos().Upload(aside, copy),
            _ => true,
        };
    }

    // Pictures go first, so that no other device meets a record whose picture is still to come.
    private async Task MakeFirstCopy()
    {
        if (!IsAwaitingConsent) await UploadCharImgTask();
        await UploadProg();
    }

    private async Task WhileBusy(Func<Task> flow)
    {
        flowsUnderWay++;
        try
        {
            await flow();
        }
        finally
        {
            flowsUnderWay--;
        }
    }
}
