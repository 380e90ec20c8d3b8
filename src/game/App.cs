using Game.Lobby.Themes;

namespace Game;

/// <summary>Where the app's scenes and templates are made known to a run.</summary>
public static class App
{
    public const string Title = "纸船诗旅";

    /// <summary>Registers everything with the current run, without loading a scene.</summary>
    public static void Install()
    {
        Sorting.Layers = SortingLayers.BackToFront;
        Renderer.Surround = Sprite.Load("art/backdrops/portrait_sides");
        TransparencySortGraphicsHelper.Install();
        PopupLayouts.Register();
        Covers.Register();
        GuideHandCanvas.Register();
        TouchEffects.Register();
        Scenes.Register("Home", Lobby.Home.HomeScene.Build);
        Scenes.Register("Login", () => Services.Login.LoginScene.Build(ThemeKit.ThemedBackdrop("hub")).Themed());
        Scenes.Register("Setting", Lobby.Settings.SettingScene.Build);
        Lobby.LobbyContent.Register();
        Scenes.Register("ExerciseWrite", Writing.Copybook.CopybookScene.Build);
        Scenes.Register("ExerciseEnd", Writing.Copybook.Ending.EndScene.Build);
        Scenes.Register("Report", Lobby.Report.ReportScene.Build);
        Adventure.MapScene.Register();
        PoemLibrary.Install();
        ItemLibrary.Install();
        Lessons.Fight.Data.FightLibrary.Install();
        Adventure.Controls.Presentation.Install();
        Scenes.Register("Cabin", Adventure.Cabin.CabinScene.Build);
        FilmSounds.Install();
        // Whoever starts a voice, in a film, a dialog or a tip, the music under it is as low as under a dialog.
        Sounds.Mixer.MusicUnderSpeech = AudioManager.bgmVolumeOnSpeak;
        SaveWarning.Install();
        API.RegisterContent();
        AddrMgr.RegisterContent();
    }

    /// <summary>Opens the first screen.</summary>
    public static void Start() => Scenes.Load("Home");
}
