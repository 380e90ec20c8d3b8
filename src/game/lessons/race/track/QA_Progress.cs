namespace RPG.Part.QA;

/// <summary>A runner as the progress bar knows it.</summary>
public sealed record Actor(string name, Node icon, QA_Player ctrl)
{
    public bool isPreArrived, isArrived;

    public Node GetTrans() => ctrl.Node;

    public void PreArrived()
    {
        if (isPreArrived) return;
        isPreArrived = true;
        MsgV2.Broadcast(EventField.RPG, "PreArrived", name);
        ctrl.PreArrived();
    }

    /// <summary>Tells, once, that the runner has reached the flag.</summary>
    public void Arrived()
    {
        if (isArrived || !ctrl.HasArrived) return;
        isArrived = true;
        MsgV2.Broadcast(EventField.RPG, "Arrived", name);
    }
}

/// <summary>Shows how far each runner has come, and calls for the finish when the first is near the end.</summary>
public sealed class QA_Progress : Component
{
    private const float NearlyThere = 0.85f, SprintFrom = 0.8f, MostPerFrame = 0.4f;

    public Actor player = null!, enemy = null!;

    /// <summary>The distance that fills the bar: for one question, until <see cref="Init"/>.</summary>
    public float totalDist = 80;

    // The node's pivot is the left end of the bar.
    private float barWidth, startX;
    private bool isInit;

    public void Init(int count)
    {
        enemy.icon.LocalPosition = player.icon.LocalPosition = Vector2.Zero;
        isInit = true;
        totalDist *= count;
    }

    protected override void OnStart()
    {
        (barWidth, startX) = (Node.Width, player.GetTrans().Position.X);
        this.Subscribe(EventField.RPG, "QA_AnswerEnd", BringEndNear);
    }

    protected override void OnFrame()
    {
        if (!isInit) return;
        Follow(player);
        Follow(enemy);
    }

    private float DistanceOf(Actor actor) => actor.GetTrans().Position.X - startX;

    private void Follow(Actor actor)
    {
        var share = Math.Clamp(DistanceOf(actor) / totalDist, 0, 1);
        actor.icon.LocalPosition += new Vector2(Math.Min(share * barWidth - actor.icon.LocalPosition.X, MostPerFrame), 0);
        if (share >= NearlyThere && !player.isPreArrived && !enemy.isPreArrived) actor.PreArrived();
        actor.Arrived();
    }

    private void BringEndNear() => totalDist = Math.Min(totalDist, DistanceOf(player) / SprintFrom);
}
