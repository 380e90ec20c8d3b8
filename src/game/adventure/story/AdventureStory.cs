using Engine.Story.Commands;
using RPG.Module.Map;
using StoryExt;

namespace Game.Adventure.Story;

/// <summary>Brings an adventure's story.txt onto its map.</summary>
public static class AdventureStory
{
    public static string PathOf(string key) => $"adventures/{key}/story.txt";

    /// <summary>A name is looked up on the map, then in <paramref name="scene"/>, which has the party.</summary>
    public static StoryReader Read(string key, string text, Node map, Node scene) =>
        new(PathOf(key), text, new AdventureLanguage(), name => map.Find(name) ?? scene.Find(name));

    /// <summary>Puts the story on a map that is in the world. Faulty lines are logged and left out; nothing runs yet.</summary>
    public static Flowchart Attach(Node map, string key, string? text = null)
    {
        var story = Read(key, text ?? Resources.Files.ReadText(PathOf(key)) ?? "", map, Scenes.Root);
        foreach (var fault in story.Faults) Log.Error(fault);
        map.Get<MapCtrl>()?.poemActorData = Cast.Of(story.Flowchart).FirstOrDefault(cast => cast.isPoet)?.actor;
        map.With(story.Flowchart, new StoryEvents());
        return story.Flowchart;
    }

    /// <summary>The poem's lines, counted from 0, that the finished tasks read, themselves or through blocks they call.</summary>
    public static IEnumerable<int> LinesRead(Flowchart story)
    {
        var tasks = story.AllCommands.OfType<SetMapTask>().ToLookup(task => task.mapTask.isDone, task => task.TargetBlock);
        var passed = tasks[true].ToList();
        for (var i = 0; i < passed.Count; i++)
        {
            var called = passed[i].Commands.OfType<Call>().Select(call => call.Target);
            passed.AddRange([.. called.Except(passed).Except(tasks[false])]);
        }

        return passed.SelectMany(block => block.Commands).OfType<ReadPoem>().Select(read => read.line - 1);
    }
}
