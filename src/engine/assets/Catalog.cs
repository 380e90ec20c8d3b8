namespace Engine.Assets;

/// <summary>
/// Content by key, grouped under labels. Everything is packaged unless the setting "content.host" names a server, whose
/// files then replace or join the packaged ones in <see cref="Resources.Files"/>. Only files are ever downloaded: what
/// is made of them is decided by the readers registered here.
/// </summary>
public static partial class Catalog
{
    private static readonly RunLocal<ContentHost> host = new(() => new(Run.Current.Settings["content.host"]));
    private static readonly RunLocal<Dictionary<(string Key, Type Type), object>> loaded = new(() => []);

    /// <summary>
    /// Asks the server what it has. Every other operation does so by itself, but only this one tries a second time.
    /// </summary>
    public static Operation Initialize() => Operation<Manifest>.Start(_ => host.Value.GetManifest(retry: true));

    /// <summary>The bytes still to download for keys or labels. Fails for an unknown one.</summary>
    public static Operation<long> GetDownloadSize(params string[] names) =>
        Operation<long>.Start(async _ => (await Missing(names)).Sum(file => file.Size));

    /// <summary>Downloads what keys or labels lack. Nothing on the device changes unless all of it arrives.</summary>
    public static Operation Download(params string[] names) => Operation<bool>.Start(operation => Update(names, operation));

    /// <summary>The keys under a label.</summary>
    public static Operation<List<string>> GetLocations(string label) => Operation<List<string>>.Start(async operation =>
    {
        await TryUpdate(label, operation);
        return Keys<object>(label);
    });

    /// <summary>
    /// Brings the key up to date if that is possible, then reads it. A template loads as <see cref="Template"/>.
    /// </summary>
    public static Operation<T> Load<T>(string key) where T : class => Operation<T>.Start(async operation =>
    {
        await TryUpdate(key, operation);
        return Read<T>(key);
    });

    /// <summary>Loads every <typeparamref name="T"/> under a label.</summary>
    public static Operation<List<T>> LoadAll<T>(string label) where T : class => Operation<List<T>>.Start(async operation =>
    {
        await TryUpdate(label, operation);
        return Keys<T>(label).ConvertAll(Read<T>);
    });

    /// <summary>
    /// Loads a template and makes a node of it under <paramref name="parent"/>, or at the top level of the scene.
    /// </summary>
    public static Operation<Node> Instantiate(string key, Node? parent = null) => Operation<Node>.Start(async operation =>
    {
        await TryUpdate(key, operation);
        return Read<Template>(key).Instantiate(parent);
    });

    /// <summary>
    /// Reads a key now, from what is on the device; throws if it is unknown or its reader refuses it.
    /// The same object is given until it is released or an update arrives.
    /// </summary>
    public static T Read<T>(string key) where T : class
    {
        if (loaded.Value.TryGetValue((key, typeof(T)), out var held)) return (T)held;
        var source = SourceOf<T>(key) ?? throw Unknown(key);
        return (T)(loaded.Value[(key, typeof(T))] = source.Make(key));
    }

    /// <summary>Lets go of something loaded, or destroys an instantiated node.</summary>
    public static void Release(object? content)
    {
        (content as Node)?.Destroy();
        foreach (var (key, held) in loaded.Value)
            if (ReferenceEquals(held, content)) loaded.Value.Remove(key);
    }

    private static KeyNotFoundException Unknown(string name) => new($"There is no content \"{name}\".");

    private static async Task<List<ManifestFile>> Missing(string[] names)
    {
        var offered = (await host.Value.GetManifest()).Files;
        var wanted = new List<ManifestFile>();
        foreach (var name in names)
        {
            var files = offered.Where(file => Needs(name, file, offered)).ToList();
            if (files.Count == 0 && !knownLabels.Value.Contains(name) && !Contains<object>(name)) throw Unknown(name);
            wanted.AddRange(files);
        }

        if (wanted.Count == 0) return wanted;
        var onDevice = Resources.Files;
        return await Background.Start(() =>
            wanted.Distinct().Where(file => !file.Matches(onDevice.ReadBytes(file.Path))).ToList());
    }

    private static async Task<bool> Update(string[] names, Operation operation)
    {
        var missing = await Missing(names);
        if (missing.Count == 0) return false;
        await host.Value.Install(missing, share => operation.Progress = share);
        loaded.Value.Clear();
        return true;
    }

    // An old copy is better than none, so a server that fails does not fail a load.
    private static async Task TryUpdate(string name, Operation operation)
    {
        try
        {
            await Update([name], operation);
        }
        catch (Exception exception) when (exception.IsDiskError())
        {
            Log.Warning($"\"{name}\" could not be brought up to date: {exception.Message}");
        }
    }
}
