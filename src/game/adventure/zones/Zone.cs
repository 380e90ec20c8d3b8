namespace RPG.Module.Map;

/// <summary>A trigger area that notices only the party, each member on its own.</summary>
public abstract class Zone : Component, ITriggerEnter, ITriggerExit
{
    public string triggerTarget = Steered.Player;

    // A walker may gain or lose its tag while inside; only one that was seen to enter is seen to leave.
    private readonly List<Node> inside = [];

    protected IReadOnlyList<Node> Inside => inside;

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != triggerTarget || inside.Contains(other.Node)) return;
        inside.Add(other.Node);
        Enter(other.Node);
    }

    void ITriggerExit.OnTriggerExit(Collider other)
    {
        if (inside.Remove(other.Node)) Leave(other.Node);
    }

    protected abstract void Enter(Node walker);

    protected virtual void Leave(Node walker) { }

    protected override void OnDisable()
    {
        while (inside is [.., var walker] && inside.Remove(walker))
            if (walker.IsAlive()) Leave(walker);
    }
}
