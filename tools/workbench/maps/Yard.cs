namespace Workbench.Maps;

/// <summary>A small adventure that is not part of the game, with one of nearly everything a map can hold.</summary>
public static class Yard
{
    public const string Key = "yard";

    public static void AddTo(Playground app)
    {
        var fixtures = Path.Combine(AppContext.BaseDirectory, "fixtures");
        foreach (var file in Directory.GetFiles(Path.Combine(fixtures, "adventures", Key), "*", SearchOption.AllDirectories))
            app.AddContent(Path.GetRelativePath(fixtures, file), File.ReadAllBytes(file));
    }

    /// <summary>Starts the app again in the scene "Map", with the yard as the default poem's map, and waits for the controls.</summary>
    public static void OpenYard(this Child child)
    {
        AddTo(child.App);
        child.App.Restart();
        child.App.Finish(PoemMgr.Instance.Init());
        PoemMgr.Instance.Loaded.mapName = Key;
        child.App.Do(() => Router.Instance.LoadScene("Map", TransType.NONE, RouterType.FORWARD));
        child.Wait(0.5f);
        child.CloseGuide();
        child.WaitToWalk();
    }
}
