namespace Workbench.Check;

/// <summary>Looks over one kind of content. Every subclass is found by <c>check</c> and by the tests.</summary>
public abstract class ContentCheck
{
    private readonly List<string> faults = [];

    public static IEnumerable<ContentCheck> All => Subclasses.OneOfEach<ContentCheck>().OrderBy(check => check.GetType().Name);

    /// <summary>What the last look found that is no fault, but that an author may want to know.</summary>
    public List<string> Remarks { get; } = [];

    /// <summary>What is wrong with the current run's content, each as "file: field: fault".</summary>
    public List<string> FindFaults()
    {
        faults.Clear();
        Remarks.Clear();
        Inspect();
        return [.. faults.Distinct()];
    }

    /// <summary>Reports each fault to a <see cref="Place"/> from <see cref="In"/> or <see cref="FilesIn"/>.</summary>
    protected abstract void Inspect();

    protected Place In(string file) => new(file, "", faults.Add);

    /// <summary>The files with that ending in a folder of the content, and in the folders below it.</summary>
    protected IEnumerable<Place> FilesIn(string folder, string ending) => (
        from root in Run.Current.Options.PackageFolders
        where Directory.Exists(Path.Combine(root, folder))
        from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*" + ending, SearchOption.AllDirectories)
        select Path.GetRelativePath(root, file).Replace('\\', '/')).Distinct().Order().Select(In);

    /// <summary>Whether the game's own reader accepts a key of the catalogue. What it refuses is reported.</summary>
    protected bool Loads<T>(string key) where T : class
    {
        try
        {
            Catalog.Read<T>(key);
            return true;
        }
        catch (InvalidDataException refusal)
        {
            Report(refusal.Message);
            return false;
        }
    }

    /// <summary>For faults from a reader that names the file and the field itself.</summary>
    protected void Report(params IEnumerable<string> found) => faults.AddRange(found);

    protected void Remark(string text) => Remarks.Add(text);
}
