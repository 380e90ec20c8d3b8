/*
 * Builds the "peers" command, which runs a PeerServer in this process until shutdown. The action
 * starts the server, loads the two optional folders into it, and only then writes the settings
 * file and prints the address, so a game started on that message finds the files in place. Disk
 * errors on the way end the command with exit code 1.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Workbench.Peers;

/// <summary>Serves the stand-ins until it is stopped, and writes the settings file that points the game at them.</summary>
public static class PeersCommand
{
    public static Command Create()
    {
        // The ushort type limits the port to 0 to 65535. With 0 the server takes a free port, and
        // the settings file and the printed address show the one it got.
        var port = new Option<ushort>("--port") { Description = "The port on 127.0.0.1.", DefaultValueFactory = _ => 5180 };
        var settings = new Option<FileInfo>("--settings")
        {
            Description = "The settings file to write.",
            DefaultValueFactory = _ => new(Path.Combine("artifacts", "peers.json")),
        };
        var files = Folder("--files", "A folder for the file host to serve (strokedata/data/…, pinyinvoice/…).");
        var content = Folder("--content", "A folder laid out like content/, offered as an update at the game's start.");
        var command = new Command("peers", "Stand in for the backend, the file host and the content host.")
        {
            port, settings, files, content,
        };
        command.SetAction(given =>
        {
            try
            {
                using var server = new PeerServer(given.GetValue(port));
                // Files are read into memory once, here, so later changes in the folder are not
                // served until a restart.
                foreach (var (path, bytes) in FilesIn(given.GetValue(files))) server.HostFile(path, bytes);
                foreach (var (path, bytes) in FilesIn(given.GetValue(content))) server.Publish(path, bytes, "launch_download");
                Serve(server, given.GetRequiredValue(settings));
                return 0;
            }
            catch (Exception exception) when (exception.IsDiskError())
            {
                Console.Error.WriteLine($"The stand-ins cannot start: {exception.Message}");
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// A folder that does not exist is refused while the command line is parsed, before the action
    /// runs.
    /// </summary>
    private static Option<DirectoryInfo> Folder(string name, string description) =>
        new Option<DirectoryInfo>(name) { Description = description }.AcceptExistingOnly();

    /// <summary>
    /// An option left out gives null and so no files. Paths become relative with forward slashes,
    /// as the server's keys need: strokedata\data\一.json in the folder turns into
    /// strokedata/data/一.json. Each file is read as the loop reaches it, so a read error surfaces
    /// inside the caller's try.
    /// </summary>
    private static IEnumerable<(string Path, byte[] Bytes)> FilesIn(DirectoryInfo? folder) =>
        from file in folder?.GetFiles("*", SearchOption.AllDirectories) ?? []
        select (Path.GetRelativePath(folder!.FullName, file.FullName).Replace('\\', '/'), File.ReadAllBytes(file.FullName));

    private static void Serve(PeerServer server, FileInfo settingsFile)
    {
        var settings = new JsonObject();
        // Turns dotted names into nested objects. "backend.releaseHost" creates "backend", and
        // "backend.devHost" finds it there and adds a second member to it.
        foreach (var (name, value) in server.SettingValues)
            (settings[name.Split('.')[0]] ??= new JsonObject())[name.Split('.')[1]] = value;
        settingsFile.Directory!.Create();
        File.WriteAllText(settingsFile.FullName, settings + "\n");

        server.Backend.CodeSent += (phone, code) => Console.WriteLine($"SMS code for {phone}: {code}");
        Console.WriteLine($"Serving on {server.Address} until Ctrl+C. Start the game with --settings {settingsFile.FullName}");
        // Blocks here; returning lets the caller's using dispose the server.
        server.WaitForShutdown();
    }
}
