namespace Game.Frame.Routing;

public static class MainCanvas
{
    public const string Tag = "MainCanvas";

    /// <summary>The tagged canvas, or else any canvas of the scene; never a cover or another that outlives it.</summary>
    public static Canvas? Find() => World.FindByTag(Tag)?.Get<Canvas>() ?? Scenes.Root.GetInChildren<Canvas>();
}
