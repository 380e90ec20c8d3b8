namespace Tests.Game.Services.Sound;

/// <summary>The effects played lately: each source of effects keeps its last clip until it plays another.</summary>
public static class Heard
{
    public static bool Effect(string name) =>
        AudioManager.Instance.Node.GetAllInChildren<AudioSource>().Any(source => source.Clip?.Name == name);
}
