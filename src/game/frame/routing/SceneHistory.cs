namespace Game.Frame.Routing;

/// <summary>The scenes visited, oldest first. The last is the one on the screen.</summary>
internal sealed class SceneHistory
{
    /// <summary>Nearly every change goes forward, so the oldest entries are dropped.</summary>
    private const int MostKept = 100;

    private readonly List<string> names = [];

    public IReadOnlyList<string> Names => names;

    /// <summary>The scene left by the last change that was not a reload.</summary>
    public string Previous { get; private set; } = "";

    /// <summary>The scene that a request would lead to.</summary>
    public string Resolve(string current, string requested, RouterType operation) => operation switch
    {
        RouterType.BACK when names.Count >= 2 => names[^2],
        RouterType.RELOAD => names.LastOrDefault(current),
        _ => requested,
    };

    public void Record(string left, string loaded, RouterType operation)
    {
        if (names.Count == 0) names.Add(left);
        if (operation == RouterType.RELOAD) return;
        Previous = names[^1];
        if (operation == RouterType.BACK && names.Count >= 2) names.RemoveAt(names.Count - 1);
        else names.Add(loaded);
        if (names.Count > MostKept) names.RemoveAt(0);
    }
}
