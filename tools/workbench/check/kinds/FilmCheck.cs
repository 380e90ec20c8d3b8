/*
 * Pairs each film under videos with its cue file and checks both. Inspect opens the film and
 * passes its length with the cues to InspectCues, which looks up each clip and tests that spoken
 * lines do not overlap.
 */
using System.Text.Json;

namespace Workbench.Check.Kinds;

/// <summary>Every film opens, and its sound track names sounds that exist and lines that end in time.</summary>
public sealed class FilmCheck : ContentCheck
{
    protected override void Inspect()
    {
        var files = FilesIn("videos", ".webp").Concat(FilesIn("videos", ".json"));
        // A path with both files comes up once, and one with only a cue file is still visited, so
        // its missing film is reported.
        foreach (var path in files.Select(file => Path.ChangeExtension(file.File, null)).Distinct())
        {
            var film = Film.Open(Resources.Files, path);
            In(path + ".webp").Expect(film is not null, "is missing, or is not an animated WebP file");
            try
            {
                // A film that did not open counts as endless, so its last line is not also
                // reported as late.
                InspectCues(In(path + ".json"), SoundCue.Read(Resources.Files, path), film?.Length ?? double.PositiveInfinity);
            }
            catch (JsonException failure)
            {
                In(path + ".json").Fault(failure);
            }
        }
    }

    private static void InspectCues(Place file, List<SoundCue> cues, double length)
    {
        foreach (var (index, cue) in cues.Index())
        {
            if (FilmSounds.Find(cue) is not { } clip) file[index]["name"].Fault($"there is no \"{cue.Name}\"");
            else if (cue.Kind == CueKind.Line)
            {
                // A line must end before the next line cue starts, or by the film's end if none
                // follows; other cues in between do not matter. A line at 2 s that lasts 3 s
                // clashes with one at 4 s.
                var next = cues.Skip(index + 1).FirstOrDefault(later => later.Kind == CueKind.Line)?.At ?? length;
                var end = cue.At + clip.Length;
                file[index]["at"].Expect(end <= next, $"the line lasts until {end:0.00} s, but must end by {next:0.00} s");
            }
        }
    }
}
