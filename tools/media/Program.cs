using Media.Fonts;
using Media.Strokes;
using Media.Syllables;

namespace Media;

internal static class Program
{
    private static readonly IMediaStep[] Steps =
    [
        new FontStep(),
        new StrokeStep(),
        new SyllableStep(),
    ];

    private static int Main(string[] args)
    {
        try
        {
            if (args is not [var repository] || !Directory.Exists(repository))
                throw new MediaException("Give the repository's folder as the only argument.");
            new MediaFolder(Path.GetFullPath(repository)).Update(Steps);
            return 0;
        }
        catch (Exception failure) when (Cause(failure) is MediaException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(Cause(failure).Message);
            return 1;
        }
    }

    /// <summary>The steps run side by side, and one cause often stops them all.</summary>
    private static Exception Cause(Exception failure) =>
        failure is AggregateException { InnerException: { } first } ? Cause(first) : failure;
}
