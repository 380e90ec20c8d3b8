namespace Game.Lessons.Reading;

/// <summary>A reward star. <see cref="StarEffectMgr"/> moves it, unless it is told to fly by itself.</summary>
public sealed class StarEffect : Component
{
    public Node trail = null!;

    /// <summary>The length of flight at which the trail is at its full size.</summary>
    public float trailLength = 3.95f;

    public void FlyTo(Node target, float duration) => StartRoutine(FlyRoutine(target, duration));

    protected override void OnEnable() => trail.LocalScale = Vector2.Zero;

    private IEnumerator FlyRoutine(Node target, float duration)
    {
        var way = target.Position - Node.Position;
        Node.Rotation = float.RadiansToDegrees(float.Atan2(way.Y, way.X));
        yield return Node.Sequence()
            .Append(Node.MoveTo(target.Position, duration))
            .Join(trail.ScaleXTo(1, 0.4f * duration))
            .Join(trail.ScaleYTo(Math.Min(1, way.Length() / trailLength), duration));
        AudioManager.Instance.PlayEffect(SoundType.starfly);
        yield return Wait.Seconds(0.1f);
        MsgV2.Broadcast(EventField.RPG, "RecyclyStar", Node);
    }
}
