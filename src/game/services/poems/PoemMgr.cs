namespace Game.Services.Poems;

/// <summary>The child's current poem and its map. Wait for <see cref="Init"/> before reading them.</summary>
public sealed class PoemMgr : Singleton<PoemMgr>
{
    private const string defaultPoemId = "06_015_0014-回乡偶书";

    /// <summary>The poems that passers-by on a map recite.</summary>
    public static readonly IReadOnlyList<string> RandomAddrs =
    [
        "06_012_0016-山行", "06_018_0023-早发白帝城", "06_038_0026-九月九日忆山东兄弟",
        "06_015_0034-咏柳", "06_018_0035-黄鹤楼送孟浩然之广陵", "06_018_0018-赠汪伦",
    ];

    public PoemDataSet? currPoem;
    public string currAddr = "";

    /// <summary>The poem of the learning record last chosen in the lobby.</summary>
    public string copyId = "";

    public Template? mapTemplate;

    private PoemDataSet? randPoem;
    private string? mapAddr;

    /// <summary>The current poem, for code that runs only once it has been loaded.</summary>
    public PoemDataSet Loaded => currPoem ?? throw new InvalidOperationException("No poem is loaded.");

    /// <summary>The current address, which becomes the default poem's when none is set.</summary>
    public string GetAddr() => string.IsNullOrEmpty(currAddr) ? currAddr = defaultPoemId : currAddr;

    public void SetAddr(string addr) => currAddr = addr;

    public PoemDataSet? GetCurrPoem() => currPoem;

    public void SetCurrPoem(PoemDataSet _poem) => (currPoem, currAddr) = (_poem, _poem.GetAddr());

    public string GetCurrPoemId() => Loaded.poemId;

    public void ClearCurrPoem()
    {
        Catalog.Release(currPoem);
        (currPoem, currAddr) = (null, "");
    }

    /// <summary>Loads the poem of the current address. One that cannot be loaded leaves none.</summary>
    public IEnumerator Init()
    {
        if (currPoem is not null && currPoem.GetAddr() == currAddr) yield break;
        var addr = GetAddr();
        var load = Catalog.Load<PoemDataSet>(addr);
        yield return load;

        // A slow load must not replace a poem that was chosen after it.
        if (currAddr != addr) yield break;
        currPoem = ResultOf(load);
        if (currPoem is not null) LogUtil.ToDev("古诗 init: " + currPoem.GetTitleString());
    }

    /// <summary>For a screen that <see cref="Init"/> has left without a poem. The toast stays until the child leaves.</summary>
    public static void TellOfMissingPoem() => MsgCtrl.SetToast("这首诗打不开了，点“返回”换一首吧", null, 0);

    /// <summary>Loads the current poem and its map. A map that cannot be loaded leaves none.</summary>
    public IEnumerator PreLoadMap()
    {
        // The map of the poem before can still be here, waiting for its release.
        if (mapTemplate is not null && mapAddr == currAddr) yield break;
        mapTemplate = null;
        yield return Init();
        if (currPoem is not { } poem) yield break;
        yield return AddrMgr.Instance.PreDownload(poem.mapName);
        Log.Info("curr map name: " + poem.mapName);
        var load = Catalog.Load<Template>(poem.mapName);
        yield return load;
        (mapTemplate, mapAddr) = (ResultOf(load), currAddr);
    }

    /// <summary>Lets go of the map a little later, when the scene that showed it has gone.</summary>
    public void ReleaseMap() => After(1.2f, () =>
    {
        Catalog.Release(mapTemplate);
        mapTemplate = null;
    });

    public IEnumerator InitRandomPoem()
    {
        var load = Catalog.Load<PoemDataSet>(Chance.Pick(RandomAddrs));
        yield return load;
        randPoem = ResultOf(load);
    }

    public PoemDataSet? GetRandomPoem() => randPoem;

    private static T? ResultOf<T>(Operation<T> load)
    {
        if (load.Error is { } error) Log.Warning(error.Message);
        return load.Result;
    }
}
