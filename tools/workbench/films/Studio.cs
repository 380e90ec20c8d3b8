namespace Workbench.Films;

/// <summary>Plays a script in a headless run, and writes its pictures and its sound track.</summary>
public static class Studio
{
    private const int Width = 1280, Height = 720, FramesPerSecond = 15, Quality = 70;

    /// <returns>The file of pictures.</returns>
    public static string Shoot(FilmScript script, string folder)
    {
        using var app = new Playground();
        var writer = new WebpWriter(Width, Height, FramesPerSecond, Quality);
        var acting = app.Do(script.Begin);
        for (app.Step(); !acting.IsDone; app.Step(Time.FramesPerSecond / FramesPerSecond))
        {
            using var picture = Renderer.Screenshot(Width, Height);
            writer.Add(picture);
        }

        if (app.Log.Errors.FirstOrDefault() is { } error) throw new InvalidOperationException(error);
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, script.Name);
        File.WriteAllBytes(path + ".webp", writer.ToBytes());
        if (script.Cues.Count > 0) File.WriteAllText(path + ".json", $"[\n{string.Join(",\n", script.Cues.Select(Line))}\n]\n");
        return path + ".webp";
    }

    /// <summary>Plays a film through the game's own player, and saves a screenshot for each second of it.</summary>
    public static void Review(string file, string shotFolder)
    {
        using var app = new Playground();
        app.AddContent("review.webp", File.ReadAllBytes(file));
        var (child, player) = (new Child(app, shotFolder), new VideoPlayer("review"));
        World.Add(Stage("Review", Sheet("Film").With(player)));
        app.WaitUntil(() => player.IsPlaying);
        for (; player.IsPlaying; child.Wait(1)) child.Shot("frame");
        child.Shot("last");
    }

    private static string Line(SoundCue cue) =>
        $$"""  { "at": {{cue.At:0.00}}, "kind": "{{cue.Kind}}", "name": "{{cue.Name}}", "volume": {{cue.Volume}} }""";
}
