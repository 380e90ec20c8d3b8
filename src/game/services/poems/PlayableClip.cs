namespace Game.Services.Poems;

/// <summary>A cut of a clip. The ranges are in seconds.</summary>
public sealed class PlayableClip
{
    public AudioClip? clip;
    public FloatRange clipRange, audioRange;

    public float GetDuration() => clipRange.Max - clipRange.Min;
}
