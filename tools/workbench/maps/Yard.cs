using System.Text;
using Game.Adventure.Story;

namespace Workbench.Maps;

/// <summary>A small adventure that is not part of the game, with one of nearly everything a map can hold.</summary>
public static class Yard
{
    public const string Key = "yard";

    /// <param name="story">Takes the place of its own.</param>
    /// <param name="key">Another adventure of the fixtures, in place of the yard.</param>
    public static void AddTo(Playground app, string? story = null, string key = Key)
    {
        var fixtures = Path.Combine(AppContext.BaseDirectory, "fixtures");
        foreach (var file in Directory.GetFiles(Path.Combine(fixtures, "adventures", key), "*", SearchOption.AllDirectories))
            app.AddContent(Path.GetRelativePath(fixtures, file), File.ReadAllBytes(file));
        if (story is not null) app.AddContent(AdventureStory.PathOf(key), Encoding.UTF8.GetBytes(story));
    }

    /// <summary>Starts the app again in the scene "Map", with the yard as the default poem's map.</summary>
    public static void EnterYard(this Child child, string? story = null, string key = Key)
    {
        AddTo(child.App, story, key);
        child.App.Restart();
        child.App.Finish(PoemMgr.Instance.Init());
        PoemMgr.Instance.Loaded.mapName = key;
        child.App.Do(() => Router.Instance.LoadScene("Map", TransType.NONE, RouterType.FORWARD));
        child.Wait(0.5f);
        child.CloseGuide();
    }

    /// <summary>Enters the yard and waits for the controls.</summary>
    public static void OpenYard(this Child child, string? story = null)
    {
        child.EnterYard(story);
        child.WaitToWalk();
    }
}
