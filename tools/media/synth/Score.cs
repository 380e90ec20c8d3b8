namespace Media.Synth;

/// <summary>One sound as written in content/scores, whose README explains the notation.</summary>
/// <param name="name">Its path under Sounds, without an extension.</param>
internal sealed class Score(string name)
{
    public string Name => name;
    public bool Loops { get; set; }
    public double Key { get; set; } = 62;
    public double BeatSeconds { get; set; } = 0.1;
    public int? BeatsPerBar { get; set; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Room { get; set; } = 0.1;

    /// <summary>The loudness of its loudest moment, in decibels below full scale.</summary>
    public double Level { get; set; } = -15;

    public List<Player> Players { get; } = [];

    public int Beats => Players.Max(player => player.Beats);
}
