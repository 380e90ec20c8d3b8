namespace Game.Services.Backend;

// Signed reports to the user's folder in the object store. A capture stays on the device until the store holds a copy,
// and one that has not gone up is sent again at the next start and at every tick of the sync.
public sealed partial class API
{
    private readonly HashSet<ReportLedger.Entry> reportsOnTheWay = [];
    private Routine? reportTimer;

    /// <summary>Sends a report's capture, and deletes the file once the store holds it. True when it does.</summary>
    public Task<bool> UploadReportImg(string filePath, string fileName, string poemId)
    {
        var report = new ReportLedger.Entry(poemId, fileName);
        ReportLedger.Owe(report);
        return SendReport(report, filePath);
    }

    /// <summary>Sends again every capture of the current user that the store does not hold yet.</summary>
    public void ResendReports()
    {
        // The folder on this device needs no network.
        if (IsAwaitingConsent || (CosUtil.HasBucket && !CheckNetwork("", showToast: false))) return;
        foreach (var report in ReportLedger.Unsent()) SendReport(report, ReportLedger.CapturePath(report.File)).Forget();
    }

    private void StartReports()
    {
        ResendReports();
        reportTimer ??= Repeat(SyncPeriod, SyncPeriod, ResendReports);
    }

    private async Task<bool> SendReport(ReportLedger.Entry report, string filePath)
    {
        if (!reportsOnTheWay.Add(report)) return false;
        try
        {
            // What was saved, held in memory or not: a disk too full for the file must not keep it from the store.
            var (userId, capture) = (Account.userId, Saves.Read(filePath));
            if (capture.Length == 0)
            {
                Log.Warning($"The report {report.File} is gone from the device before it was stored.");
                ReportLedger.Settle(report);
                return false;
            }

            var isUploaded = await GetCos().Upload($"{userId}/{report.PoemId}/{report.File}", capture);
            Log.Info($"报告 上传 {isUploaded}, {report.PoemId}: {report.File}");

            // Another user's ledger is not this one's; the capture stays owed in its own and goes up when that user is back.
            if (isUploaded && userId == Account.userId)
            {
                Saves.Delete(filePath);
                ReportLedger.Settle(report);
            }

            return isUploaded;
        }
        finally
        {
            reportsOnTheWay.Remove(report);
        }
    }
}
