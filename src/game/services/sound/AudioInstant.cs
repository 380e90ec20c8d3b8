namespace Game.Services.Sound;

/// <summary>Sounds that belong to one node, each on a source of its own.</summary>
public sealed class AudioInstant : Component
{
    public Sound[] sounds = [];

    // Kept here and not in the entries, which the copies of a node share.
    private readonly Dictionary<Sound, AudioSource> sources = [];

    public void Play(SoundType type)
    {
        if (Find(type) is not { } sound)
        {
            Log.Warning($"Sound: {Node.Name} not found!");
            return;
        }

        if (!sources.TryGetValue(sound, out var source))
            sources[sound] = source = Node.Add(new AudioSource { Volume = sound.volume, Pitch = sound.pitch, Loop = sound.loop });
        source.PlayFromStart(sound.clip);
    }

    public void Stop(SoundType type)
    {
        if (Find(type) is { } sound) sources.GetValueOrDefault(sound)?.Stop();
    }

    private Sound? Find(SoundType type) => Array.Find(sounds, sound => sound.type == type);
}

public sealed class Sound
{
    public SoundType type;
    public AudioClip? clip;
    public float volume = 1, pitch = 1;
    public bool loop;
}
