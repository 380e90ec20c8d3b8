namespace Game;

/// <summary>Where the app's scenes and templates are made known to a run.</summary>
public static class App
{
    public const string Title = "纸船诗旅";

    /// <summary>Registers everything with the current run, without loading a scene.</summary>
    public static void Install()
    {
        PoemLibrary.Install();
        SaveWarning.Install();
        API.RegisterContent();
        AddrMgr.RegisterContent();
    }
}
