namespace Game.Services.Backend;

// Keeps a copy of the user's progress in the object store. Every step waits for a transfer, during which the child
// plays on and the account may change; so each takes what it works on first, and checks it afterwards.
public sealed partial class API
{
    public const float SyncPeriod = 150;

    private const int maxErrorLimit = 3;

    private Routine? syncTimer;
    private int flowsUnderWay;

    /// <summary>The records that hold everything the store's copy does. No others may replace that copy.</summary>
    private ProgRecords? reconciled;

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

    public Task CronProgAsync() => isSynchronizingProg || IsAwaitingConsent ? Task.CompletedTask : WhileBusy(async () =>
    {
        if (reconciled != Records) await SyncFlow();
        if (reconciled != Records || Records.info.isUpdate) return;
        await UploadCharImgTask();
        await UploadProg();
    });

    /// <summary>Folds the store's copy into the local records, or makes the first copy.</summary>
    public Task SyncFlow() => WhileBusy(async () =>
    {
        Log.Info("下载用户进度");
        var (userId, records) = (Account.userId, Records);
        reconciled = null;
        var answer = await CheckRemoteProg();
        if (answer == "fail" || records != Records) return;
        if (answer == "success" && !(await TakeRemoteCopy(userId) && records == Records)) return;
        reconciled = records;
        if (answer == "success") await ProgMgr.Instance.FetchOwedPicturesAsync();
        else await MakeFirstCopy();
    });

    /// <summary>Downloads the store's copy beside the progress file: "success", "notfound" or "fail".</summary>
    public async Task<string> CheckRemoteProg()
    {
        var status = await GetCos().Download(
            ProgressKey(Account.userId), PathProvider.Prog.GetRemoteDir(), PathProvider.Prog.GetRemoteFileName());
        if (status is >= 300 and not 404) return "fail";
        Log.Info(status == 404 ? "prog 下载失败" : "prog 下载成功");
        return status == 404 ? "notfound" : "success";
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

    /// <summary>Uploads the progress file; refuses until a sync has seen what the store holds for this user.</summary>
    public async Task<bool> UploadProg()
    {
        var records = Records;
        if (records != reconciled) return false;
        var (revision, json) = (ProgMgr.Instance.Revision, RecordJson.WriteBytes(records, ProgressJson.Default.ProgRecords));
        var isUploaded = await GetCos().Upload(ProgressKey(Account.userId), json);
        if (records != Records) return isUploaded;

        // The mark lets ticks rest, so it waits for changes made meanwhile and for pictures that failed.
        records.info.isUpdate =
            isUploaded && revision == ProgMgr.Instance.Revision && !records.list.SelectMany(PendingPictures).Any();
        ProgMgr.Instance.SaveProgList(false);
        return isUploaded;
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

    /// <summary>True once nothing would be lost by replacing the store's copy.</summary>
    private async Task<bool> TakeRemoteCopy(string userId)
    {
        var file = PathProvider.Prog.GetRemoteFile(userId);
        if (RecordJson.TryRead(File.ReadAllText(file), ProgressJson.Default.ProgRecords) is not { info.id: not "" } remote)
        {
            Log.Warning("The store's copy of the progress is damaged and is set aside.");
            return await GetCos().Upload($"{ProgressKey(userId)}.damaged{DateTimeUtil.GetTimeStamp()}", file);
        }

        var isSame = remote.info.updateTime == Records.info.updateTime;
        Log.Info(isSame ? "更新时间一样，不进行任何操作" : "更新时间不一样，需要进行数据合并");
        if (!isSame) await ProgMgr.Instance.MergeRemoteDataAsync(remote);
        return true;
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
