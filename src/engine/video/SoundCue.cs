using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Video;

public enum CueKind { Music, Effect, Line }

/// <summary>One sound of a film, as listed in the JSON file beside it.</summary>
/// <param name="At">Seconds from the start of the film.</param>
public sealed record SoundCue(float At, CueKind Kind, string Name, float Volume = 1)
{
    /// <summary>The cues of the film at a path without its ending. A film without the file is silent.</summary>
    /// <exception cref="JsonException">The file is not a list of cues.</exception>
    public static List<SoundCue> Read(Package files, string film)
    {
        var cues = JsonSerializer.Deserialize(files.ReadText(film + ".json") ?? "[]", SoundCueJson.Content.ListSoundCue);
        return cues is null || cues.Contains(null!) ? throw new JsonException("A cue is null.") : cues;
    }
}

[JsonSerializable(typeof(List<SoundCue>))]
internal sealed partial class SoundCueJson : JsonSerializerContext
{
    public static SoundCueJson Content { get; } = new(ContentJson.Options());
}
