/*
 * Entry point of the media build: it hands the steps to a MediaFolder for the repository given as
 * the argument. Failures that the user can act on become one line on the error stream and exit
 * code 1, while others escape with their stack trace.
 */
using Media.Fonts;
using Media.Icons;
using Media.Pictures;
using Media.Strokes;
using Media.Syllables;
using Media.Synth;
using Media.Words;

namespace Media;

internal static class Program
{
    /// <summary>
    /// The steps run in parallel, so their order here means nothing and none may rely on another's
    /// output.
    /// </summary>
    private static readonly IMediaStep[] Steps =
    [
        new FontStep(),
        new IconStep(),
        new PictureStep(),
        new StrokeStep(),
        new SyllableStep(),
        new SynthStep(),
        new WordStep(),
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
        catch (Exception failure) when (FirstCause(failure) is MediaException or IOException or UnauthorizedAccessException)
        {
            // Parallel loops wrap failures in an AggregateException, perhaps nested, so the
            // message comes from the first one inside.
            Console.Error.WriteLine(FirstCause(failure).Message);
            return 1;
        }
    }

    /// <summary>Steps that run side by side tend to fail for one reason, which is worth saying once.</summary>
    private static Exception FirstCause(Exception failure) =>
        failure is AggregateException several ? FirstCause(several.InnerExceptions[0]) : failure;
}
