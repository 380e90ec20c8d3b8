using System.Text;

namespace Game.Services.Backend;

/// <summary>
/// The signed reports of one user: those whose copy has still to reach the object store, and the names of all, so that
/// no report is ever stored over another. One line a report: "owed" or "sent", the poem id and the file name, split by
/// tabs. The file lies beside the captures, in the user's data folder.
/// </summary>
public static class ReportLedger
{
    public const string FileName = "reports.txt";

    private const string Owed = "owed", Sent = "sent";

    public sealed record Entry(string PoemId, string File);

    /// <summary>The name as given, or with "_2", "_3" and so on before ".png" when a report of the poem has it already.</summary>
    public static string FreeName(string poemId, string name)
    {
        var (stem, taken) = (Path.GetFileNameWithoutExtension(name), Read().Select(line => line.Entry).ToHashSet());
        var free = name;
        for (var number = 2; taken.Contains(new(poemId, free)) || Saves.Exists(CapturePath(free)); number++)
            free = $"{stem}_{number}.png";
        return free;
    }

    /// <summary>Remembers a capture that is to go to the store. Its file lies in the capture folder.</summary>
    public static void Owe(Entry report)
    {
        var lines = Read();
        if (lines.Any(line => line.Entry == report)) return;
        Write([.. lines, (Owed, report)]);
    }

    /// <summary>The capture has a copy in the store, or is gone; its name stays taken.</summary>
    public static void Settle(Entry report) =>
        Write([.. Read().Select(line => line.Entry == report ? (Sent, report) : line)]);

    public static List<Entry> Unsent() => [.. Read().Where(line => line.State == Owed).Select(line => line.Entry)];

    public static string CapturePath(string file) => Path.Combine(PathProvider.Prog.ReportCaptureFolder(), file);

    private static string LedgerPath => Path.Combine(PathProvider.User.GetUserData(), FileName);

    // A line that is not one of ours is dropped: whatever it named cannot be sent under a safe name.
    private static List<(string State, Entry Entry)> Read() =>
    [
        .. from line in Encoding.UTF8.GetString(Saves.Read(LedgerPath)).Split('\n')
           let parts = line.Split('\t')
           where parts is [Owed or Sent, var poemId, var file] && PlainName.IsValid(poemId) && PlainName.IsValid(file)
           select (parts[0], new Entry(parts[1], parts[2])),
    ];

    private static void Write(IEnumerable<(string State, Entry Entry)> lines) => Saves.Write(LedgerPath,
        Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => $"{line.State}\t{line.Entry.PoemId}\t{line.Entry.File}\n"))));
}
