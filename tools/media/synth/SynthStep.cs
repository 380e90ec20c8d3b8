/*
 * Reads the score files into one list, refuses a name used twice, then renders and encodes the
 * scores in parallel, one WAV for each.
 */
using Engine.Audio.Signal;

namespace Media.Synth;

/// <summary>Renders every sound of content/scores into Sounds/.</summary>
internal sealed class SynthStep : IMediaStep
{
    private const string Scores = "content/scores";

    public string Name => "synth";

    public IReadOnlyList<string> Inputs => ["tools/media/synth", Scores, "src/engine/audio/signal"];

    public void Run(StepOutput output)
    {
        var scores = Directory.GetFiles(Path.Combine(output.Repository, Scores), "*.score").SelectMany(ScoreReader.Read).ToList();
        // With no repeat, FirstOrDefault gives a default pair whose Key is null, so nothing is
        // thrown; a repeat would have two renders write one path.
        if (scores.CountBy(score => score.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            throw new MediaException($"{Scores} has two sounds named {repeated}: rename one.");
        Parallel.ForEach(scores, score =>
            output.Write($"Sounds/{score.Name}.wav", Wav.Encode(new Pcm(Performance.Render(score), 1, Signal.Rate))));
    }
}
