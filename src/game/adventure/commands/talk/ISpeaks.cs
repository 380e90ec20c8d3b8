namespace StoryExt;

/// <summary>A command with words to be spoken.</summary>
public interface ISpeaks
{
    /// <summary>As the story has them, with {highlights} and readings such as 还[huan2].</summary>
    string Written { get; }

    Pace Pace => Pace.Talk;

    /// <summary>The name under which a recording may stand in for a line, in a folder named after the adventure.</summary>
    static string RecordingName(Arguments args, string line) => $"{Path.GetFileName(Path.GetDirectoryName(args.Path))}/{line}";
}
