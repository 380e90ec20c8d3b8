namespace Game.Frame.Animation;

/// <summary>Bobs up and down for ever, on top of whatever else moves the node.</summary>
public sealed class SelfFloat : Component
{
    public FloatRange offsetRanged = 12, durationRanged = 1;

    protected override void OnStart()
    {
        var (rise, seconds) = (new Vector2(0, offsetRanged.Draw()), durationRanged.Draw());
        Node.Sequence().Append(Node.LocalMoveBy(rise, seconds)).Append(Node.LocalMoveBy(-rise, seconds)).Looped();
    }
}
