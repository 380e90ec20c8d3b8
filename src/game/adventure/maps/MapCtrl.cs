namespace RPG.Module.Map;

/// <summary>The root of a map.</summary>
public sealed class MapCtrl : Component
{
    public Node startSpawn = null!;

    /// <summary>The poet as he appears in a reading; the story names him.</summary>
    public StoryExt.SayDialogActor? poemActorData;

    /// <summary>The parts of the map, which lie side by side in the world.</summary>
    public List<Node> views = [];

    /// <summary>Shows the part of that name and no other.</summary>
    public void SwitchToView(string view)
    {
        foreach (var part in views) part.Active = part.Name == view;
    }

    /// <summary>The part on whose ground something stands.</summary>
    public Node? PartAt(Node thing) =>
        views.Find(thing.IsWithin) ?? views.Find(part => part.Need<CameraBounds>().Area.Contains(thing.Position));
}
