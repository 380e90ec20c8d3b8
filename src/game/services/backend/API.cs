namespace Game.Services.Backend;

/// <summary>
/// The client of the backend and of the object store, and the holder of the run's environment and configuration.
/// </summary>
public sealed partial class API : Singleton<API>
{
    private const string ConfigKey = "GlobalConfig", PackagedConfigFile = "Prefab/DefaultGlobalConfig.json";

    public Environment env = Environment.RELEASE;

    /// <summary>A run of <see cref="Init"/> has begun and not failed.</summary>
    public bool isInit;

    /// <summary>The consent as it was last read; see <see cref="RefreshAgreedPrivacyStatus"/>.</summary>
    public bool isAgreedPrivacy;

    /// <summary>The distribution channel; null until the packaged configuration has been read.</summary>
    public string? channel;

    private GlobalConfig? globalConfig;

    /// <summary>The backend's base address; null when this installation has none.</summary>
    public string? Host => Run.Current.Settings[env == Environment.DEV ? "backend.devHost" : "backend.releaseHost"]?.TrimEnd('/');

    /// <summary>On channel "kx" nothing is sent in the background without consent.</summary>
    public bool IsAwaitingConsent => IsKX() && !isAgreedPrivacy;

    public static void RegisterContent() =>
        Catalog.RegisterFile(ConfigKey, ConfigKey + ".json", file => GlobalConfig.Parse(file.Text), "Config");

    /// <summary>Reads both configurations, then starts the progress sync. Runs again only after a failed load.</summary>
    public IEnumerator Init()
    {
        if (isInit) yield break;
        isInit = true;
        yield return StartRoutine(Configure());
    }

    /// <summary>The packaged configuration until the catalogue's has loaded.</summary>
    public GlobalConfig GetGlobalConfig()
    {
        if (globalConfig is not null) return globalConfig;
        Catalog.Load<GlobalConfig>(ConfigKey).Then(loaded => globalConfig = loaded);
        return globalConfig = ReadPackagedConfig();
    }

    public void RefreshAgreedPrivacyStatus() => isAgreedPrivacy = KeyValueStore.Get("isAgreedPrivacy") == "true";

    public bool IsAgreedPrivacy() => isAgreedPrivacy;

    public bool IsKX() => channel == "kx";

    protected override void OnStart() => StartRoutine(Init());

    private IEnumerator Configure()
    {
        RefreshAgreedPrivacyStatus();
        var packaged = ReadPackagedConfig();
        LogUtil.ToEditor("default v: " + packaged.GetConfig("app_version"));
        TakeEnvironment(packaged);

        var load = Catalog.Load<GlobalConfig>(ConfigKey);
        yield return load;
        yield return null;
        if (load.Result is { } loaded)
        {
            TakeEnvironment(globalConfig = loaded);
            LogUtil.ToDev("global config loaded, v: " + loaded.GetConfig("app_version"));
        }
        else
        {
            Log.Warning($"The configuration could not be loaded: {load.Error?.Message}");
            isInit = false;
        }

        StartSync();
        StartReports();
    }

    // Read past the downloads: no server may change the channel, on which the consent rule hangs.
    private GlobalConfig ReadPackagedConfig()
    {
        using var package = new Package(Run.Current.Options.PackageFolders);
        var json = package.ReadText(PackagedConfigFile) ?? throw new FileNotFoundException(PackagedConfigFile);
        var packaged = GlobalConfig.Parse(json);
        channel = packaged.GetConfig("app_channel");
        return packaged;
    }

    private void TakeEnvironment(GlobalConfig config) => env = config.GetConfig("env") switch
    {
        "dev" => Environment.DEV,
        "release" => Environment.RELEASE,
        _ => env,
    };
}
