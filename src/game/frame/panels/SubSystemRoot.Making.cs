namespace Game.Frame.Panels;

// Where the panel comes from: a template, else a content key, else a content reference.
public partial class SubSystemRoot
{
    /// <summary>The panel goes under <see cref="_root"/> instead of the root's own node.</summary>
    public bool isCustomRoot;
    public Node? _root;

    public Template? template;

    /// <summary>A content key; what it lacks is downloaded before the show.</summary>
    public string addr = "";

    /// <summary>A content key that is instantiated without a download of its own.</summary>
    public string assetRef = "";

    private Node? _node;
    private Operation<Node>? handle;
    private Routine? preloadRun;

    public Node Root => isCustomRoot && _root is not null ? _root : Node;

    /// <summary>
    /// The panel (<see cref="Component.Node"/> is the root's own node). Reading it makes a missing one: at once from a
    /// template, or some frames later from <see cref="addr"/>.
    /// </summary>
    public Node? PanelNode
    {
        get
        {
            if (_node.IsAlive()) return _node;
            if (template is not null) return _node = FromTemplate(template);
            if (addr != "") FromContent(addr);
            return null;
        }
        set => _node = value;
    }

    public ISubSys? SubSysComp => PanelNode?.Get<ISubSys>();

    /// <summary>Loads the template of <see cref="addr"/> ahead of a show, which then waits for it.</summary>
    public void PreloadNodeRes()
    {
        if (!_node.IsAlive() && template is null && addr != "") preloadRun = StartRoutine(Preload());
    }

    /// <summary>Makes the panel if there is none. A failure is logged and leaves none.</summary>
    public IEnumerator InitNode()
    {
        if (_node.IsAlive()) yield break;
        if (template is not null) _node = FromTemplate(template);
        else if (addr != "")
        {
            yield return AddrMgr.Instance.PreDownload(addr);
            if (!_node.IsAlive()) yield return FromContent(addr);
        }
        else if (assetRef != "") yield return FromContent(assetRef);
        else ReportFailure(null);
    }

    private IEnumerator Preload()
    {
        var load = Catalog.Load<Template>(addr);
        yield return load;
        template = load.Result;
    }

    private Node? FromTemplate(Template source)
    {
        try
        {
            return source.Instantiate(Root);
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
            return null;
        }
    }

    // Requests that overlap share one instantiation, so that there is never a second panel.
    private Operation<Node> FromContent(string key)
    {
        if (handle is { IsDone: false }) return handle;
        var making = handle = Catalog.Instantiate(key, Root);
        return making.Then(made =>
        {
            if (made is null) ReportFailure(making.Error);
            else _node = made;
        });
    }

    private void ReleaseNode()
    {
        if (template is not null) _node?.Destroy();
        else Catalog.Release(_node);
        (_node, handle) = (null, null);
    }

    private void ReportFailure(Exception? cause) => Log.Error($"The panel of {Node} cannot be made.", cause);
}
