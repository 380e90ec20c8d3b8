/*
 * Checks the log file on a real disk, in a temporary folder made for each test: what one start
 * leaves for the next, and where a flood of lines stops. Each log is disposed before its file is
 * read or measured.
 */
using System.Text;
using Desktop;
using Microsoft.Extensions.Logging;

namespace Tests.Desktop;

public sealed class DesktopLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("paperboat-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AStartKeepsItsOwnLinesAndThoseOfTheStartBeforeInUtf8()
    {
        foreach (var start in new[] { "一", "二", "三" })
        {
            // Disposed at the end of each round, so the next log opens the folder as a new start
            // would.
            using var log = new DesktopLog(folder, echo: false);
            Write(log, $"第{start}次打开");
        }

        Assert.EndsWith(" info: 第三次打开\n", Read(DesktopLog.FileName));
        Assert.EndsWith(" info: 第二次打开\n", Read(DesktopLog.EarlierName));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        // Looks at the raw bytes, since ReadAllText would drop a byte order mark unnoticed.
        Assert.False(File.ReadAllBytes(Path.Combine(folder, DesktopLog.FileName)).AsSpan().StartsWith(Encoding.UTF8.Preamble));
    }

    [Fact]
    public void AFaultThatRepeatsDoesNotFillTheDisk()
    {
        using (var log = new DesktopLog(folder, echo: false))
        {
            // Each text is 30 characters of three bytes, so the lines come to at least 1.8 million
            // bytes.
            for (var line = 0; line < 20_000; line++) Write(log, new string('错', 30));
        }

        var kept = new FileInfo(Path.Combine(folder, DesktopLog.FileName)).Length;
        Assert.InRange(kept, DesktopLog.MostBytes / 2, DesktopLog.MostBytes + 200);
        Assert.EndsWith("The log is full; the rest of this start goes to the console only.\n", Read(DesktopLog.FileName));
    }

    private static void Write(DesktopLog log, string text) =>
        log.Log(LogLevel.Information, default, text, null, (state, _) => state);

    private string Read(string name) => File.ReadAllText(Path.Combine(folder, name), Encoding.UTF8);
}
