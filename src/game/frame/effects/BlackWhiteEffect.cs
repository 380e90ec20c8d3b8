namespace Game.Frame.Effects;

/// <summary>Makes the node's picture jerk sideways, vanish and come back, for ever, like a flaw in an old film.</summary>
public sealed class BlackWhiteEffect : Component
{
    protected override void OnStart()
    {
        if (Node.Get<Graphic>() is not { } picture) return;
        var jerk = Chance.Between(20, 40) * (Chance.Between(-1, 1) > 0 ? 1 : -1);
        Node.Sequence()
            .Append(Node.PunchPosition(new(jerk, 0), Chance.Between(0.05f, 0.1f), vibrato: Chance.Int(4, 8)))
            .Append(picture.FadeTo(0, 0.1f))
            .Wait(Chance.Between(0.8f, 1.6f))
            .Append(picture.FadeTo(1, 0.1f))
            .Looped();
    }
}
