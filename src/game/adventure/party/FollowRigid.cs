namespace RPG.Module.Map;

/// <summary>Runs after a body while that moves. Its own body's damping is what stops it.</summary>
public sealed class FollowRigid : Component
{
    public Body selfRigid = null!;
    public Body? targetRigid;
    public float distance = 1;

    /// <summary>For a target that is not on the map when that is built, as the hero is not.</summary>
    public string targetName = "";

    protected override void OnStart() => targetRigid ??= Scenes.Root.Find(targetName)?.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (!targetRigid.IsAlive() || targetRigid.Velocity == Vector2.Zero) return;
        var way = targetRigid.Position - selfRigid.Position;
        if (way.Length() >= distance) selfRigid.Velocity = way.Normalized() * targetRigid.Velocity.Length();
    }
}
