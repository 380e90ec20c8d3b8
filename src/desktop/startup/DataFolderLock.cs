namespace Desktop.Startup;

/// <summary>Keeps two copies of the app from overwriting each other's files.</summary>
public static class DataFolderLock
{
    /// <summary>
    /// Holds the folder until disposed, or until the process ends in any way. A full or read-only disk does not keep
    /// a child from playing: if the lock file cannot be made, there is nothing to hold and the result is null.
    /// </summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotBeMade(folder);
        }

        var path = Path.Combine(folder, ".lock");
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            Summons.Send(folder);
            throw new StartupException($"Paper Boat is already running on {folder}: use that window, or close it first.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Refuses a folder that a file stands in the way of, without making anything.</summary>
    public static void CheckCanBeMade(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path)) throw CannotBeMade(folder);
            if (Directory.Exists(path)) return;
        }
    }

    private static StartupException CannotBeMade(string folder) =>
        new($"The data folder {folder} cannot be made: choose another with --data.");
}
