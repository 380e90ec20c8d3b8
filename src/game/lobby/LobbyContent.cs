/*
 * Registers the lobby's two scenes and its catalogue files, each file with a reader that turns it
 * into a typed object. Those readers serve later loads by key, such as the grade list that
 * LobbyCtrl asks for. The Packaged methods go round the catalogue and read the app's own copy,
 * using the same paths and JSON shapes.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Activity;
using Game.Lobby.Avatars;
using Game.Lobby.Courses;
using Game.Lobby.Hub;

namespace Game.Lobby;

/// <summary>Makes the lobby, the hub and the content they show known to a run.</summary>
public static class LobbyContent
{
    public const string GradeListKey = "GradeList", ActivitiesKey = "ActivityConfig", ShopKey = "AvatarShopList";

    public static void Register()
    {
        Scenes.Register("Lobby", LobbyScene.Build);
        Scenes.Register("SecondPanel", HubScene.Build);
        var shapes = LobbyJson.Default;
        // The file's shape differs from the type in use: Resolve makes the GradeListDataSet that
        // LobbyCtrl loads under this key.
        Catalog.RegisterFile(GradeListKey, PathOf(GradeListKey),
            file => RecordJson.Read(file.Text, shapes.GradeListFile).Resolve());
        Catalog.RegisterFile(ShopKey, PathOf(ShopKey), file => RecordJson.Read(file.Text, shapes.AvatarShopList));
        Catalog.RegisterFile(ActivitiesKey, PathOf(ActivitiesKey),
            file => RecordJson.Read(file.Text, shapes.ActivityConfig), "Activity");
        Catalog.RegisterFiles("activities/*.json", PageTemplate, "Activity");
        Catalog.RegisterFiles("art/activities/*.svg", ReadPicture, "Activity");
        Catalog.RegisterFiles("art/avatars/*.svg", ReadPicture);
    }

    /// <summary>
    /// The key doubles as the file name: "GradeList" gives catalogue/GradeList.json, so changing a
    /// key also changes the file that is looked for.
    /// </summary>
    public static string PathOf(string key) => $"catalogue/{key}.json";

    public static GradeListDataSet PackagedGradeList() => Packaged(GradeListKey, LobbyJson.Default.GradeListFile).Resolve();

    public static ActivityConfig PackagedActivities() => Packaged(ActivitiesKey, LobbyJson.Default.ActivityConfig);

    /// <summary>The copy that came with the app, whatever has been downloaded since.</summary>
    private static T Packaged<T>(string key, JsonTypeInfo<T> shape)
    {
        using var package = new Package(Run.Current.Options.PackageFolders);
        return RecordJson.Read(package.ReadText(PathOf(key)) ?? throw new FileNotFoundException(PathOf(key)), shape);
    }

    private static Template PageTemplate(CatalogFile file)
    {
        // Parsed once, outside the lambda, so a malformed page fails when its file is read, and
        // each build of the template shares this page object.
        var page = RecordJson.Read(file.Text, LobbyJson.Default.ActivityPage);
        return new(() => ActivityLayouts.Page(page));
    }

    /// <summary>
    /// Sprite.Load is given the path without its extension, so art/avatars/cat.svg is asked for as
    /// art/avatars/cat. A null result becomes an exception that names the file.
    /// </summary>
    private static Sprite ReadPicture(CatalogFile file) =>
        Sprite.Load(Path.ChangeExtension(file.Path, null)) ?? throw new InvalidDataException($"{file.Path} is not a picture.");
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GradeListFile))]
[JsonSerializable(typeof(AvatarShopList))]
[JsonSerializable(typeof(ActivityConfig))]
[JsonSerializable(typeof(ActivityPage))]
internal sealed partial class LobbyJson : JsonSerializerContext;
