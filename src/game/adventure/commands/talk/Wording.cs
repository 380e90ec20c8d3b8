namespace StoryExt;

/// <summary>Words as a story writes them, with {highlights} and readings such as 还[huan2].</summary>
public static class Wording
{
    public static IEnumerable<string> Unspeakable(string written, Pace pace = Pace.Talk) =>
        Voice.MissingSyllables(written, pace: pace).Select(missing => $"no clip for {missing}");

    /// <summary>The name under which a recording may stand in for a line: the adventure's key, then <paramref name="line"/>.</summary>
    public static string RecordingName(Arguments args, string line) => $"{Path.GetFileName(Path.GetDirectoryName(args.Path))}/{line}";
}
