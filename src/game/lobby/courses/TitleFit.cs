namespace Game.Lobby.Courses;

/// <summary>
/// Sets a catalogue title on a cell: on one line if it fits at nearly full size, else broken before its bracketed
/// part (（其三十一）, （节选）), else on one line made smaller, so that no line ends inside a word. Every character
/// of a title is a full em wide.
/// </summary>
public static class TitleFit
{
    /// <summary>Text is never made smaller than this, the least a child is asked to read.</summary>
    public const float Floor = 32;

    private const float NearlyFull = 0.85f;

    public static (string Text, float Size) Lines(string title, float width, float size)
    {
        var length = title.EnumerateRunes().Count();
        var oneLine = Math.Min(size, MathF.Floor(width / length));
        if (oneLine >= size * NearlyFull) return (title, oneLine);
        var bracket = title.IndexOf('（');
        if (bracket > 1)
        {
            var (first, second) = (title[..bracket], title[bracket..]);
            var longer = Math.Max(first.EnumerateRunes().Count(), second.EnumerateRunes().Count());
            return ($"{first}\n{second}", Math.Max(Floor, Math.Min(size, MathF.Floor(width / longer))));
        }
        return (title, Math.Max(Floor, oneLine));
    }
}
