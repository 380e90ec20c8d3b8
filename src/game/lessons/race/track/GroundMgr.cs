namespace RPG.Part.QA;

/// <summary>The endless track: the piece left behind goes to the front, until the finish is laid there.</summary>
public sealed class GroundMgr : Component
{
    /// <summary>Switched off, and behind the camera, until it is needed.</summary>
    public Node endClip = null!;

    public Camera view = null!;

    private List<GroundClip> groundClips = [];
    private bool isEndGround;

    public void Init()
    {
        groundClips = Node.GetAllInChildren<GroundClip>();
        this.Subscribe(EventField.RPG, "OnGroundBlockExit", OnGroundBlockExit);
        this.Subscribe<string>(EventField.RPG, "PreArrived", PreArrived);
    }

    public void OnGroundBlockExit()
    {
        if (isEndGround) return;
        var first = groundClips[0];
        PutInFront(first.Node);
        groundClips.RemoveAt(0);
        groundClips.Add(first);
    }

    public void AddEndGround()
    {
        if (isEndGround) return;
        endClip.Active = true;
        groundClips.Insert(0, endClip.Need<GroundClip>());
        var line = view.Node.Position.X + 0.5f * view.HalfHeight;
        foreach (var piece in groundClips.FindAll(piece => piece.Node.Position.X > line))
        {
            groundClips.Remove(piece);
            piece.Node.Destroy();
        }
        PutInFront(endClip);
    }

    public void PreArrived(string actorName)
    {
        AddEndGround();
        isEndGround = true;
    }

    protected override void OnStart() => Init();

    private void PutInFront(Node piece) =>
        piece.Position = piece.Position with { X = groundClips[^1].Node.Position.X + groundClips[^1].GetWidth() };
}

/// <summary>A piece of the track.</summary>
public sealed class GroundClip : Component
{
    public float GetWidth() => Node.WorldBounds.Width;
}

/// <summary>Trails the camera, and tells when a piece of the track comes into it and when it has been left behind.</summary>
public sealed class GroundTrigger : Component, ITriggerEnter, ITriggerExit
{
    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<GroundClip>() is not null) MsgV2.Broadcast(EventField.RPG, "OnGroundBlockEnter");
    }

    void ITriggerExit.OnTriggerExit(Collider other)
    {
        if (other.Node.Get<GroundClip>() is not null) MsgV2.Broadcast(EventField.RPG, "OnGroundBlockExit");
    }
}
