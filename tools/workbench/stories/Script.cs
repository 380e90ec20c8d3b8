using Engine.Story;
using Engine.Story.Reading;
using Game.Adventure.Story;
using RPG.Module.Map;
using RPG.Module.Map.Files;

namespace Workbench.Stories;

/// <summary>An adventure's story, read against its map without either being played.</summary>
public sealed class Script
{
    /// <exception cref="InvalidDataException">The map is faulty, or a file is missing.</exception>
    public Script(string key)
    {
        var path = AdventureStory.PathOf(key);
        var text = Resources.Files.ReadText(path) ?? throw new InvalidDataException($"{path} is missing");
        Map = new(key);
        Reader = AdventureStory.Read(key, text, Map.Root, PartyLayout.Party(out _, []));
    }

    public MapFile Map { get; }
    public StoryReader Reader { get; }
    public Flowchart Story => Reader.Flowchart;
}
