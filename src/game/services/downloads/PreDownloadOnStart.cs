namespace Game.Services.Downloads;

/// <summary>Starts the silent download of each key or label on its list, a moment apart.</summary>
public sealed class PreDownloadOnStart : Component
{
    public List<string> list = [];

    protected override void OnStart() => StartRoutine(StartEach());

    private IEnumerator StartEach()
    {
        yield return null;
        foreach (var key in list)
        {
            StartRoutine(AddrMgr.Instance.PreDownload(key));
            yield return Wait.Seconds(0.1f);
        }
    }
}
