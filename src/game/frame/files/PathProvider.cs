namespace DB;

/// <summary>
/// Where every file of the app lives. Asking for a folder makes it, and asking for a data file makes an empty one,
/// which readers take for "no data yet". An id or name that is not one plain name is an <see cref="ArgumentException"/>.
/// </summary>
public static partial class PathProvider
{
    public static string GetAppPath() => Run.Current.DataFolder;

    public static string GetResPath() => GetAppPath() + "/Resources";

    /// <summary>The folder of the packaged, read-only files, as an address.</summary>
    public static string GetSteamingPath() =>
        new Uri(Path.GetFullPath(Run.Current.Options.PackageFolders.First(Directory.Exists)) + "/").AbsoluteUri;

    public static void OnGetDirectory(string path) => IfDiskAllows(() => SafeFile.MakeFolder(path));

    public static void OnGetFile(string path)
    {
        if (!Saves.IsHeld(path) && !File.Exists(path)) IfDiskAllows(() => SafeFile.Write(path, []));
    }

    /// <summary>All the bytes of an open file, or none when they cannot be read. Closes the file.</summary>
    public static byte[] ReadFile(Stream stream)
    {
        using (stream)
        {
            try
            {
                var bytes = new byte[stream.Length];
                stream.Position = 0;
                stream.ReadExactly(bytes);
                return bytes;
            }
            catch (Exception exception) when (exception is IOException or NotSupportedException or ObjectDisposedException)
            {
                return [];
            }
        }
    }

    public static void ClearBytes(string path)
    {
        if (Saves.Exists(path)) Saves.Write(path, []);
    }

    /// <summary>Deletes a folder with all it holds. A link is removed, and what it points to is left alone.</summary>
    public static void DeleteDirectory(string dir)
    {
        if (Directory.Exists(dir)) Delete(new DirectoryInfo(Path.TrimEndingDirectorySeparator(dir)));

        static void Delete(FileSystemInfo entry)
        {
            if (entry.LinkTarget is null)
            {
                entry.Attributes &= ~FileAttributes.ReadOnly;
                foreach (var inner in (entry as DirectoryInfo)?.GetFileSystemInfos() ?? []) Delete(inner);
            }

            entry.Delete();
        }
    }

    private static string PathIn(string folder, string name) => $"{folder}/{PlainName.Require(name)}";

    private static string FolderIn(string folder, string name)
    {
        var path = PathIn(folder, name);
        OnGetDirectory(path);
        return path;
    }

    private static string FileIn(string folder, string name)
    {
        var path = PathIn(folder, name);
        OnGetFile(path);
        return path;
    }

    private static void IfDiskAllows(Action make)
    {
        try
        {
            make();
        }
        catch (Exception exception) when (exception.IsDiskError())
        {
            // Nothing is lost yet. The first save to this path makes what is missing, or tells the user that it cannot.
        }
    }
}
