namespace Game.Frame.Effects;

/// <summary>Runs each child leftward along a line again and again, each time at another speed.</summary>
public sealed class Electrons : Component
{
    public float distance = 90;

    private readonly Dictionary<Node, Tween> runs = [];

    // Runs go on while the node is off, and a second run would carry a dot past the end of the line.
    protected override void OnEnable()
    {
        foreach (var dot in Node.Children)
            if (runs.GetValueOrDefault(dot) is not { IsDone: false }) Send(dot);
    }

    private void Send(Node dot) => runs[dot] = dot.LocalMoveBy(new(-distance, 0), Chance.Between(1.2f, 2)).Then(() =>
    {
        dot.LocalPosition = dot.LocalPosition with { X = 0 };
        Send(dot);
    });
}
