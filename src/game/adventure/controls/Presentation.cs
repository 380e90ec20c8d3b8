using System.Text.Json.Serialization;

namespace Game.Adventure.Controls;

/// <summary>How an adventure presents its poem. What its presentation.json leaves out comes from the poem itself.</summary>
public sealed class Presentation
{
    private const string NarrationGroup = "cabin";

    private readonly PresentationFile written;

    /// <summary>A file that is wrong is passed over, with the reason in the log.</summary>
    public Presentation(PoemDataSet poem)
    {
        (Poem, written) = (poem, new());
        try
        {
            if (Catalog.Contains<PresentationFile>(poem.mapName)) written = Catalog.Read<PresentationFile>(poem.mapName);
        }
        catch (InvalidDataException exception)
        {
            Log.Warning(exception.Message);
        }
    }

    public PoemDataSet Poem { get; }

    /// <summary>The picture that fills in, from back to front.</summary>
    public List<Sprite?> Layers => written.picture.Count > 0 ? written.picture.ConvertAll(Art) : [Sprite.Load(Poem.thumb)];

    /// <summary>What the cabin's window shows of long ago.</summary>
    public Sprite? Ancient => written.ancient != "" ? Art(written.ancient) : Sprite.Load(Poem.thumb);

    public static void Install() => Catalog.RegisterFiles("adventures/*/presentation.json",
        file => file.Parse(PresentationJson.Default.PresentationFile, written => FaultOf(written, file.Key)));

    /// <summary>One piece of the cabin's narration: the adventure's own, or else that of voices/cabin.json.</summary>
    public AudioClip? Narration(string name) => written.narration.TryGetValue(name, out var text)
        ? Voice.Line($"{Poem.mapName}/cabin_{name}", text, Speaker.Zhilan)
        : VoiceLines.Get($"{NarrationGroup}/{name}");

    private Sprite? Art(string name) => Sprite.Load(PathOf(name, Poem.mapName));

    public static string PathOf(string art, string key) => art.Contains('/') ? $"art/{art}" : $"adventures/{key}/art/{art}";

    private static string? FaultOf(PresentationFile written, string key)
    {
        if (written.ancient != "" && !Sprite.Exists(PathOf(written.ancient, key)))
            return $"ancient: there is no picture \"{written.ancient}\"";
        if (written.picture.Find(art => !Sprite.Exists(PathOf(art, key))) is { } missing)
            return $"picture: there is no picture \"{missing}\"";
        foreach (var (name, text) in written.narration)
            if (text is null || VoiceLines.Find($"{NarrationGroup}/{name}") is null)
                return $"narration.{name}: is not a line of the cabin";
        return null;
    }
}

public sealed class PresentationFile
{
    public List<string> picture = [];
    public string ancient = "";
    public Dictionary<string, string> narration = [];
}

[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(PresentationFile))]
internal sealed partial class PresentationJson : JsonSerializerContext;
