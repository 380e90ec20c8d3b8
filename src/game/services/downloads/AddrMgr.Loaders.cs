namespace Game.Services.Downloads;

// Loaders for any kind of content. What they load stays loaded; what fails to load is left out.
public sealed partial class AddrMgr
{
    public static async Task GetAll(string label, List<string> loadedLocations)
    {
        var locations = Catalog.GetLocations(label);
        await locations.Ended;
        loadedLocations.AddRange(locations.Result ?? []);
    }

    /// <summary>Instantiates a template; <typeparamref name="T"/> is <see cref="Node"/> or a component on its root.</summary>
    public static async Task CreateAssetAddToList<T>(string reference, List<T> completedObjs) where T : class
    {
        var instance = Catalog.Instantiate(reference);
        await instance.Ended;
        if ((instance.Result as T ?? instance.Result?.Get<T>()) is { } made) completedObjs.Add(made);
    }

    public static async Task CreateAssetsAddToList<T>(List<string> references, List<T> completedObjs) where T : class
    {
        foreach (var reference in references) await CreateAssetAddToList(reference, completedObjs);
    }

    public IEnumerator LoadAssetsByLabel<T>(string label, List<T> completedObjs) where T : class
    {
        var load = Catalog.LoadAll<T>(label);
        yield return load;
        completedObjs.AddRange(load.Result ?? []);
    }

    public IEnumerator LoadAssetByAddr<T>(string addr, List<T> completedObjs) where T : class
    {
        var load = Catalog.Load<T>(addr);
        yield return load;
        if (load.Result is { } asset) completedObjs.Add(asset);
        yield return null;
    }

    /// <summary><paramref name="cb"/> gets null when the load fails.</summary>
    public IEnumerator LoadObj<T>(string addr, Action<T?> cb) where T : class
    {
        var load = Catalog.Load<T>(addr);
        yield return load;
        cb(load.Result);
    }
}
