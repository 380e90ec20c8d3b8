namespace Game.Frame.Touch;

/// <summary>Owns the canvas of the touch effects, which outlives scene changes.</summary>
public sealed class ClickCanvas : Singleton<ClickCanvas>
{
    private Operation<Node>? load;

    private Node? CanvasNode => load?.Result;

    /// <summary>Starts loading the canvas, unless it is there or on its way.</summary>
    public void Init()
    {
        if (load is null or { Error: not null }) load = Catalog.Instantiate(TouchEffects.Key, Node);
    }

    public void Show()
    {
        Init();
        CanvasNode?.Active = true;
    }

    public void Hide() => CanvasNode?.Active = false;
}
