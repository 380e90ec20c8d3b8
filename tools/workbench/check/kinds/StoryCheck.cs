/*
 * Reads the script of each adventure map and tests its story. The parameterless Inspect collects
 * the command words in use, to remark at the end on commands that no story used. Inspect(Script)
 * has two stages: faults of single commands and block fields are reported for each script, while
 * the rules for the story as a whole (cast, tasks, dialogs and reachable targets) run only if the
 * reader found no fault.
 */
using Engine.Story;
using Game.Adventure.Story;
using StoryExt;
using Workbench.Maps;
using Workbench.Stories;

namespace Workbench.Check.Kinds;

/// <summary>Every story reads without a fault, can be spoken, and leaves the child a way on.</summary>
public sealed class StoryCheck : ContentCheck
{
    protected override void Inspect()
    {
        HashSet<string> used = [];
        foreach (var map in FilesIn("adventures", "map.json"))
        {
            try
            {
                var script = new Script(Path.GetFileName(Path.GetDirectoryName(map.File))!);
                Inspect(script);
                used.UnionWith(script.Story.AllCommands.Select(command => command.Word));
            }
            catch (InvalidDataException fault)
            {
                Report(fault.Message);
            }
        }

        // One of an entry's words is enough to count it as used; the remark then names an unused
        // entry by its first word.
        var unused = new AdventureLanguage().Entries.Where(entry => !used.Overlaps(entry.Words))
            .Select(entry => entry.Words[0]).ToList();
        if (unused.Count > 0) Remark($"No story uses the commands: {string.Join(", ", unused)}");
    }

    private void Inspect(Script script)
    {
        var story = script.Story;
        Report(script.Reader.Faults);
        Report(script.Map.BlockFields.Where(field => !story.HasBlock(field.Text))
            .Select(field => field.Fault($"names no block of the story: \"{field.Text}\"").Message));
        var poems = PoemLibrary.Ids.Select(id => In($"poems/{id}.json").Read<PoemDataSet>());
        // The poem is the first one that names this map. If none does, poem and phrases are null
        // and the tests that need a poem are passed over.
        var poem = poems.FirstOrDefault(each => each?.mapName == script.Map.Key);
        var phrases = poem?.content.Count;
        foreach (var command in story.AllCommands)
        {
            var at = At(command.Line);
            foreach (var fault in command.Lint()) at.Fault(fault);
            if (command is ISpeaks speech) at.NeedSpeech(speech.Written, pace: speech.Pace);
            if (command is NPCSpeak_Text chatter) at.NeedGlyphs(chatter.text);
            if (command is StartFight fight && poem is not null)
                foreach (var stray in fight.characters.Except(poem.GetAllWordsStr()))
                    at.Fault($"no line of the poem has {stray}");
            if (command is ReadPoem read && 2 * read.line - 1 > phrases)
                at.Fault($"the poem has no line {read.line}: a line is two phrases");
        }

        // The rules below would only echo a line that could not be read.
        if (script.Reader.Faults.Any()) return;
        At(1).Expect(Cast.Of(story).Count(cast => cast.isPoet) == 1, "one of the cast must be marked \"poet\"");
        // Field texts that name no block were reported above; OfType drops the nulls they give
        // here.
        var startedByZones = script.Map.BlockFields.Select(field => story.FindBlock(field.Text)).OfType<Block>().ToList();
        new TaskRules((line, fault) => At(line).Fault(fault)).Inspect(story, startedByZones);
        new OpenDialogs((line, fault) => At(line).Fault(fault)).Inspect(story, startedByZones);
        // These are the spots from which a walk may begin: the spawn of each view switch and, only
        // if the story has a FollowObj, the recovery spawns of its tasks.
        var arrivals = story.AllCommands.OfType<SwitchToView>().Select(command => command.spawn)
            .Concat(story.AllCommands.OfType<FollowObj>().Any() ? ResumePoints(story) : []).ToList();
        // Targets that are null or lie outside this map's node tree are not tested.
        foreach (var command in story.AllCommands)
            foreach (var target in TargetsOf(command).OfType<Node>().Where(node => node.IsWithin(script.Map.Root)))
                if (MapReach.Fault(script.Map, target, arrivals) is { } why)
                    At(command.Line).Fault($"\"{target.Name}\" cannot be walked to: it {why}");

        Place At(int line) => In($"{script.Reader.Path}:{line}");
    }

    /// <summary>The only sign of where a ride may end.</summary>
    private static IEnumerable<Node> ResumePoints(Flowchart story) =>
        story.AllCommands.OfType<SetMapTask>().Select(task => task.mapTask.recoverSpawn).OfType<Node>();

    /// <summary>
    /// Spawns may be null in the result, because the caller filters them out. A new command that
    /// sends the child somewhere needs a case here, or its target goes untested.
    /// </summary>
    private static Node?[] TargetsOf(Command command) => command switch
    {
        SetMapTask { mapTask: var task } => [task.spawn, task.fallBackSpawn],
        ShowFlyer flyer => [flyer.flyerSpawn],
        _ => [],
    };
}
