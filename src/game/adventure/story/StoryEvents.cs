namespace Game.Adventure.Story;

/// <summary>Tells the story on its node what happens on the map.</summary>
public sealed class StoryEvents : Component
{
    /// <summary>The map has opened.</summary>
    public const string Start = "start";

    /// <summary>Earlier progress is restored, and the child can begin.</summary>
    public const string Ready = "ready";

    /// <summary>Each is followed by a space and an item's id, or the name of a bus event.</summary>
    public const string Got = "got", Raised = "event";

    protected override void OnCreate()
    {
        var story = Node.Need<Flowchart>();
        MsgV2.Add<string>(EventField.RPG, "ItemCardClosed", id => story.Fire($"{Got} {id}"));
        foreach (var name in story.Events)
            if (name.Split(' ') is [Raised, var raised]) MsgV2.Add(EventField.RPG, raised, () => story.Fire(name));
    }
}
