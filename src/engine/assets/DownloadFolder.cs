using System.Text;

namespace Engine.Assets;

/// <summary>
/// Downloaded content on the device. Files are stored under their checksums, where they disturb nothing, and come into
/// use all at once when the index that names them is replaced.
/// </summary>
internal sealed class DownloadFolder
{
    private readonly string folder;
    private volatile Dictionary<string, ManifestFile> installed = [];

    public DownloadFolder(string folder)
    {
        this.folder = folder;
        try
        {
            // Left in use, a damaged file would hide the packaged one until the server could be reached again.
            foreach (var file in ReadManifest(IndexFile)?.Files ?? [])
                if (File.Exists(PlaceOf(file)) && file.Matches(File.ReadAllBytes(PlaceOf(file)))) installed[file.Path] = file;
                else SafeFile.SetAside(PlaceOf(file));
            DeleteUnused();
        }
        catch (Exception exception) when (exception.IsDiskError())
        {
            // The packaged content is enough to start with.
            Log.Warning($"The downloaded content is out of reach: {exception.Message}");
        }
    }

    public IEnumerable<string> Paths => installed.Keys;

    /// <summary>What the server last offered, for starts without a network.</summary>
    public Manifest? LastOffer => ReadManifest(OfferFile);

    private string IndexFile => Path.Combine(folder, "installed.json");
    private string OfferFile => Path.Combine(folder, Manifest.FileName);
    private string StoreFolder => Path.Combine(folder, "files");

    public string? Locate(string path) => installed.TryGetValue(path, out var file) ? PlaceOf(file) : null;

    public void KeepOffer(Manifest offer) => Write(OfferFile, offer);

    public void Stage(ManifestFile file, byte[] bytes) => SafeFile.Write(PlaceOf(file), bytes);

    /// <summary>Puts staged files into use.</summary>
    public void Commit(IEnumerable<ManifestFile> files) => Install([.. files.UnionBy(installed.Values, file => file.Path)]);

    private static Manifest? ReadManifest(string file)
    {
        if (!File.Exists(file)) return null;
        var manifest = Manifest.Parse(File.ReadAllText(file));
        if (manifest is null) SafeFile.SetAside(file);
        return manifest;
    }

    private static void Write(string file, Manifest manifest) => SafeFile.Write(file, Encoding.UTF8.GetBytes(manifest.ToJson()));

    private string PlaceOf(ManifestFile file) => Path.Combine(StoreFolder, file.Sha256 + Path.GetExtension(file.Path));

    private void Install(List<ManifestFile> files)
    {
        Write(IndexFile, new(files));
        installed = files.ToDictionary(file => file.Path);
    }

    private void DeleteUnused()
    {
        if (!Directory.Exists(StoreFolder)) return;
        foreach (var unused in Directory.GetFiles(StoreFolder).Except(installed.Values.Select(PlaceOf)))
            if (!unused.EndsWith(".damaged")) SafeFile.Delete(unused);
    }
}
