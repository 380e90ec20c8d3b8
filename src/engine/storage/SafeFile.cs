namespace Engine.Storage;

/// <summary>The steps that change the disk. See <see cref="RunOptions.BeforeFileStep"/>.</summary>
public enum FileStep { MakeFolder, Create, Write, Flush, Rename, Delete }

/// <summary>
/// File changes that a crash cannot leave half done. Safe on worker threads. They throw when the disk refuses;
/// what must not be lost then goes through <see cref="Saves"/>.
/// </summary>
public static class SafeFile
{
    // A path has one temporary name, so that crashes leave no growing litter. Its writers therefore take turns.
    private static readonly Lock[] turns = [.. Enumerable.Range(0, 64).Select(_ => new Lock())];

    public static bool IsDiskError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the file whole or not at all, making its folder when that is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        lock (turns[(uint)path.GetHashCode() % turns.Length])
        {
            try
            {
                using (var stream = Create(temporary, ownerOnly))
                {
                    Announce(FileStep.Write, path);
                    stream.Write(bytes);
                    Announce(FileStep.Flush, path);
                    stream.Flush(flushToDisk: true);
                }

                Announce(FileStep.Rename, path);
                File.Move(temporary, path, overwrite: true);
            }
            catch (Exception exception) when (exception.IsDiskError())
            {
                if (File.Exists(temporary)) File.Delete(temporary);
                throw;
            }
        }
    }

    public static void MakeFolder(string path)
    {
        if (Directory.Exists(path)) return;
        Announce(FileStep.MakeFolder, path);
        Directory.CreateDirectory(path);
    }

    public static void Delete(string path)
    {
        if (!File.Exists(path)) return;
        Announce(FileStep.Delete, path);
        File.Delete(path);
    }

    /// <summary>Renames a file to "….damaged", or "….damaged2" and so on, where somebody may still rescue it.</summary>
    public static void SetAside(string path)
    {
        if (!File.Exists(path)) return;
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++) aside = $"{path}.damaged{number}";
        Announce(FileStep.Rename, path);
        File.Move(path, aside);
    }

    private static FileStream Create(string path, bool ownerOnly)
    {
        // Permissions are given only to a new file, so one left by a crash is not reused.
        Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };

        // On Windows the application-data folder is already closed to other users.
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Announce(FileStep.Create, path);
        return new(path, options);
    }

    private static void Announce(FileStep step, string path) => Run.CurrentOrNone?.Options.BeforeFileStep?.Invoke(step, path);
}
