using System.Text;

namespace Desktop;

/// <summary>
/// Standard output and error in UTF-8 with lines ended by \n on every system, whatever the system's code page: Chinese
/// lines come out readable, and a script reads the same text from the Windows build as from the others.
/// </summary>
public static class Utf8Console
{
    public static void Use()
    {
        Console.SetOut(Writer(Console.OpenStandardOutput()));
        Console.SetError(Writer(Console.OpenStandardError()));
    }

    /// <summary>A program of the Windows subsystem has no standard streams unless it was given some: it writes to nothing.</summary>
    private static StreamWriter Writer(Stream stream) =>
        new(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true, NewLine = "\n" };
}
