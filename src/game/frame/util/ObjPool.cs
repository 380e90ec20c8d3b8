namespace Game.Frame.Util;

/// <summary>Hands out copies of a template and takes them back. A reused copy is as it was when it was returned.</summary>
public sealed class ObjPool(Template objTemplate)
{
    public Template objTemplate = objTemplate;

    /// <summary>The free copies, switched off: taken from the front, returned to the end.</summary>
    public readonly List<Node> poolList = [];

    /// <summary>The copies in use, in the order they were handed out.</summary>
    public readonly List<Node> inUseList = [];

    public ObjPool(Func<Node> build) : this(new Template(build)) { }

    /// <summary>A new copy is placed relative to <paramref name="parent"/>; a reused one keeps its place in the world.</summary>
    public Node GetObj(Node? parent, bool initActive = true)
    {
        poolList.RemoveAll(static free => free.IsDestroyed);
        Node obj;
        if (poolList.Count == 0) obj = objTemplate.Instantiate(parent);
        else
        {
            obj = poolList[0];
            poolList.RemoveAt(0);
            if (parent is not null) obj.SetParent(parent);
        }

        obj.Active = initActive;
        inUseList.Add(obj);
        return obj;
    }

    public void Recycle(Node? obj)
    {
        if (!obj.IsAlive()) return;
        inUseList.Remove(obj);
        Free(obj);
    }

    public void RecycleAt(int _index)
    {
        if (inUseList.ElementAtOrDefault(_index) is not { } obj) return;
        inUseList.RemoveAt(_index);
        Free(obj);
    }

    /// <summary>Returns every copy of <paramref name="list"/> and empties it.</summary>
    public void RecycleList(List<Node> list)
    {
        foreach (var obj in list.ToArray()) Recycle(obj);
        list.Clear();
    }

    public void RecycleAll() => RecycleList(inUseList);

    /// <summary>Destroys every copy, in use or not.</summary>
    public void Clear()
    {
        RecycleAll();
        for (var i = poolList.Count - 1; i >= 0; i--) poolList[i].Destroy();
        poolList.Clear();
    }

    private void Free(Node obj)
    {
        obj.Active = false;
        if (!poolList.Contains(obj)) poolList.Add(obj);
    }
}
