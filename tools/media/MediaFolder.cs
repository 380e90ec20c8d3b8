/*
 * Brings the media folder up to date by running, in parallel, the steps whose inputs or files have
 * changed. Update first takes a lock file that keeps other processes out, then compares each
 * step's stamp with a fresh hash of its inputs. A step that runs gets its own StepOutput, whose
 * list of written files becomes the next stamp.
 */
using System.Security.Cryptography;
using System.Text;

namespace Media;

/// <summary>
/// The repository's .media folder. Each step leaves a stamp there: a hash of its inputs, then the files it wrote.
/// </summary>
internal sealed class MediaFolder(string repository)
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);

    private string Root => Path.Combine(repository, ".media");
    private string Work => Path.Combine(Root, ".work");

    public void Update(IEnumerable<IMediaStep> steps)
    {
        Directory.CreateDirectory(Work);
        // Held until the method returns, so the stamps are read and written under the lock.
        using var turn = WaitForOtherBuilds();
        Parallel.ForEach(steps, Update);
    }

    private void Update(IMediaStep step)
    {
        string stampPath = Path.Combine(Work, step.Name + ".stamp");
        string[] stamp = File.Exists(stampPath) ? File.ReadAllLines(stampPath) : [];
        string fingerprint = Fingerprint(step);
        var earlierFiles = stamp.Skip(1).ToList();
        // A matching hash is not enough: a listed file that someone deleted also makes the step
        // run again.
        if (stamp.FirstOrDefault() == fingerprint && earlierFiles.All(file => File.Exists(Path.Combine(Root, file))))
            return;

        // The stamp goes before the step runs, so a step that throws leaves none and runs again
        // next time.
        File.Delete(stampPath);
        var output = new StepOutput(repository, Root, Work);
        step.Run(output);
        // Files that the last run made and this one did not are removed.
        foreach (string stale in earlierFiles.Except(output.Written).Select(file => Path.Combine(Root, file)).Where(File.Exists))
            File.Delete(stale);
        // The hash must stay on the first line, since the next run takes the lines after it as
        // files.
        File.WriteAllLines(stampPath, output.Written.Order(StringComparer.Ordinal).Prepend(fingerprint));
    }

    private string Fingerprint(IMediaStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var files = step.Inputs
            .Select(input => Path.Combine(repository, input))
            .SelectMany(path => Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path]);
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            // The path is hashed too, so a rename counts as a change; being relative, it stays the
            // same when the repository moves.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private FileStream WaitForOtherBuilds()
    {
        var giveUp = DateTime.UtcNow + LongestWait;
        while (true)
        {
            try
            {
                // Opening with no sharing fails while another build holds the file; the loop then
                // retries until the time is up, when the exception passes to the caller.
                return new FileStream(Path.Combine(Work, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(200);
            }
        }
    }
}
