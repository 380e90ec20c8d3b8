using System.Text;
using System.Text.Json;

namespace Game.Services.Analytics;

/// <summary>One user's usage events that the backend has not taken yet, one JSON object to a line.</summary>
internal sealed class EventFile(string path)
{
    public static EventFile OfCurrentUser => new(PathProvider.Analyse.GetList());

    /// <summary>A damaged line would spoil every batch that carried it: its file is set aside, and the others go on.</summary>
    public List<string> Read()
    {
        var lines = Encoding.UTF8.GetString(Saves.Read(path)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var events = lines.Where(IsEvent).ToList();
        if (events.Count == lines.Length) return events;
        Saves.SetAside(path);
        Write(events);
        return events;
    }

    public void Write(IEnumerable<string> lines) => Saves.Write(path, Encode(lines));

    // The file grows for as long as the device is offline, so what it already holds is not parsed again.
    public void Append(IEnumerable<string> lines)
    {
        var saved = Saves.Read(path);
        var endsTorn = saved is [.., not (byte)'\n'];
        Saves.Write(path, [.. saved, .. Encode(endsTorn ? lines.Prepend("") : lines)]);
    }

    public void DropFirst(int count)
    {
        if (Read().Skip(count).ToList() is { Count: > 0 } rest) Write(rest);
        else Saves.Delete(path);
    }

    private static byte[] Encode(IEnumerable<string> lines) =>
        Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n")));

    private static bool IsEvent(string line)
    {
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
