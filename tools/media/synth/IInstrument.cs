namespace Media.Synth;

internal interface IInstrument
{
    /// <summary>The note from its start until it has died away. Both ends are silent.</summary>
    float[] Play(Note note, Random random);
}
