namespace Engine.Audio;

/// <summary>What a voice of the mixer carries, which decides how it gives way to the others.</summary>
public enum VoiceRole
{
    Effect,

    /// <summary>Turned down by the mixer while anybody speaks.</summary>
    Music,

    /// <summary>Somebody speaking: a line, a syllable, a recording played back.</summary>
    Speech,
}
