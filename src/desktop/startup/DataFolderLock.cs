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
            throw new StartupException($"The data folder {folder} cannot be made: choose another with --data.");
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
}
