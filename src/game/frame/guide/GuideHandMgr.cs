namespace Game.Frame.Guide;

/// <summary>Brings the pointing hand onto the screen. It ends with its scene or its target, and is then loaded anew.</summary>
public sealed class GuideHandMgr : Singleton<GuideHandMgr>
{
    private Node? handNode;
    private Operation<Node>? loading;
    private bool isWanted;

    public GuideHandCtrl? Ctrl => handNode.IsAlive() ? handNode.Get<GuideHandCtrl>() : null;

    /// <summary>Ends with the hand active, unless it cannot be loaded or was hidden again while it loaded.</summary>
    public IEnumerator Init()
    {
        isWanted = true;
        if (!handNode.IsAlive())
        {
            Prepare();
            yield return loading;
        }

        Ctrl?.Node.Active = isWanted;
    }

    /// <summary>
    /// Loads the hand hidden, unless it is there or on its way: a screen that will want it has this done as it is set up,
    /// as making it took some milliseconds of the frame in which a talk was first offered on the map.
    /// </summary>
    public void Prepare()
    {
        if (!handNode.IsAlive() && loading is not { IsDone: false })
            loading = Catalog.Instantiate(GuideHandCanvas.Key, MainCanvas.Find()?.Node).Then(made => Keep(made?.Hidden()));
    }

    public IEnumerator ClickOn(Node currTarget, Vector2 offset = default)
    {
        yield return Init();
        if (isWanted && currTarget.IsAlive()) Ctrl?.ClickOn(currTarget, offset);
    }

    public IEnumerator DragFrom(Node currTarget, Node remoteTarget)
    {
        yield return Init();
        if (!isWanted || Ctrl is not { } hand) yield break;

        // The target of an earlier tap may have been switched off with the hand still under it.
        hand.Node.SetParent(MainCanvas.Find()?.Node);
        hand.DragFrom(currTarget, remoteTarget);
    }

    public void HideHand()
    {
        isWanted = false;
        handNode?.Active = false;
    }

    // The hand is destroyed with its scene, and must not keep that scene's tree alive until it is wanted again.
    private void Keep(Node? hand)
    {
        handNode = hand;
        hand?.Destroyed += () =>
        {
            if (handNode == hand) (handNode, loading) = (null, null);
        };
    }
}
