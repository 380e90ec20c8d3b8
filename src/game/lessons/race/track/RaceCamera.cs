namespace RPG.Part.QA;

/// <summary>Keeps level with a runner, and slides the far scenery past more slowly than the track.</summary>
public sealed class RaceCamera : Component
{
    /// <summary>How far ahead of the runner it looks.</summary>
    public const float Lead = 3;

    public Node runner = null!;

    /// <summary>While this is switched on, the runner is brought to the middle.</summary>
    public Node centerCam = null!;

    /// <summary>Children that repeat every <see cref="TrackLayout.PieceWidth"/>, with their shares of its speed.</summary>
    public List<(Node Strip, float Pace)> scenery = [];

    private float lead = Lead;

    protected override void OnLateFrame()
    {
        if (centerCam.Active) lead = Math.Max(0, lead - 2 * Time.Delta);
        var x = runner.Position.X + lead;
        Node.Position = new(x, 0);
        foreach (var (strip, pace) in scenery)
            strip.LocalPosition = strip.LocalPosition with { X = -float.Ieee754Remainder(x * pace, TrackLayout.PieceWidth) };
    }
}
