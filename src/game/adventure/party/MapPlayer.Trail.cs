namespace RPG.Module.Map;

// Moving: laying crumbs, and walking those of the member ahead.
public partial class MapPlayer
{
    /// <summary>The crumbs, newest first.</summary>
    public readonly List<Vector2> stepPos = [];

    /// <summary>The length of the trail in crumbs, one to a physics step.</summary>
    public int startFollowDist = 30, currFollowDist;
    public float stepDistFactor = 0.05f, distFactor = 0.02f;

    private Vector2 prevPos;

    /// <summary>The oldest crumb of a full trail; zero before there is one.</summary>
    public Vector2 GetFollowPos() => stepPos.Count >= Math.Max(1, currFollowDist) ? stepPos[^1] : Vector2.Zero;

    public float GetFollowStepDist() => stepPos.Count < 2 ? 0 : Vector2.Distance(stepPos[^1], stepPos[^2]);

    public void UpdateMovePos()
    {
        MovePos();

        // So that the next physics step stops it again, if the stick is centred.
        isMoving = true;
    }

    /// <summary>
    /// Puts the member there, and those behind it each one unit further right. A carriage takes them all along.
    /// </summary>
    public void ManuallyUpdatePos(Vector2 p)
    {
        if (isFreezeByCarriage && Node.GetInParents<MapCarriage>() is { } carriage)
        {
            carriage.Node.Position = p;
            return;
        }

        if (Vector2.Distance(Node.Position, p) > 3) appearLight?.Active = true;
        Node.Position = p;
        stepPos.Clear();
        afterBody?.ManuallyUpdatePos(p + Vector2.UnitX);
    }

    protected override void MovePos()
    {
        if (followTarget is null) Lead();
        else if (CarriedAt() is null) Follow(followTarget);
    }

    private void Lead()
    {
        StepOntoGround();
        body.Velocity = Stick.Normalized() * moveSpeed;
        if (!LayCrumb()) return;
        Face(body.Velocity.X);
        SetAnim(Walk);
    }

    private void Follow(MapPlayer ahead)
    {
        var (target, d) = (ahead.GetFollowPos(), Vector2.Distance(body.Position, ahead.body.Position));
        if (target == Vector2.Zero)
        {
            if (d > 2) Node.Position = ahead.body.Position + Vector2.UnitX;
            if (d > 5) appearLight?.Active = true;
            return;
        }

        Face(target.X - body.Position.X);
        if (d >= 3 || d <= ahead.GetFollowStepDist() + stepDistFactor) Node.Position = target;
        else if (d > 0.2f) body.Velocity = Toward(target);
        SetAnim(Walk);
        LayCrumb();
    }

    // Never past the crumb, or a follower that has caught up would tremble about it.
    private Vector2 Toward(Vector2 target) =>
        (target - body.Position).Normalized() * Math.Min(moveSpeed, Vector2.Distance(target, body.Position) / Time.PhysicsStep);

    /// <summary>Going straight up or down keeps the facing.</summary>
    private void Face(float right)
    {
        if (Math.Abs(right) >= distFactor) UpdateFacing(Math.Sign(right));
    }

    private bool LayCrumb()
    {
        if (body.Velocity.Length() < distFactor || Vector2.Distance(prevPos, body.Position) < distFactor)
        {
            prevPos = body.Position;
            return false;
        }

        stepPos.Insert(0, body.Position);
        if (stepPos.Count > currFollowDist) stepPos.RemoveAt(stepPos.Count - 1);
        return true;
    }
}
