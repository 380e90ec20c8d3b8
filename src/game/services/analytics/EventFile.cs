using System.Text;
using System.Text.Json;

namespace Game.Services.Analytics;

/// <summary>One user's usage events that the backend has not taken yet, one JSON object to a line.</summary>
internal sealed class EventFile(string path)
{
    public static EventFile OfCurrentUser => new(PathProvider.Analyse.GetList());

    /// <summary>A damaged line is left out: it would spoil every batch that carried it.</summary>
    public List<string> Read() => [.. Encoding.UTF8.GetString(Saves.Read(path)).Split('\n').Where(IsEvent)];

    public void Write(IEnumerable<string> lines) =>
        Saves.Write(path, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n"))));

    public void Append(IEnumerable<string> lines) => Write(Read().Concat(lines));

    public void DropFirst(int count)
    {
        if (Read().Skip(count).ToList() is { Count: > 0 } rest) Write(rest);
        else Saves.Delete(path);
    }

    private static bool IsEvent(string line)
    {
        if (line == "") return false;
        try
        {
            return JsonElement.Parse(line).ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
