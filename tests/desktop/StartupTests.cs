/*
 * Checks what happens before the game runs: reading the command line and settings, locking the
 * data folder, and refusing a start. Refusals go through AssertRefused, which expects a
 * StartupException whose message mentions what the player needs to know. Each test has its own
 * temporary folder, which serves as data folder and as the place of the settings file.
 */
using System.Drawing;
using Desktop;
using Desktop.Startup;
using SDL;

namespace Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("paperboat-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OptionsAreReadAndHelpStartsNothing()
    {
        var output = new StringWriter();
        Assert.Equal(new(LaunchOptions.DefaultDataFolder), CommandLine.Parse([], output));
        // The settings path is given relative to the current folder and must come back as a full
        // path.
        Assert.Equal(
            new(folder, Path.GetFullPath("mine.json"), new Size(800, 600)),
            CommandLine.Parse(["--data", folder, "--settings", "mine.json", "--size", "800x600"], output));

        Assert.Null(CommandLine.Parse(["--help"], output));
        Assert.Contains("--size <WxH>", output.ToString());
    }

    /// <summary>
    /// The line is split at each space, so "--data" comes without a value, and "--data " with an
    /// empty one.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--data", "--data")]
    [InlineData("--data ", "--data")]
    [InlineData("--size big", "1280x720")]
    [InlineData("--size 0x600", "1280x720")]
    [InlineData("--size 800x99999", "1280x720")]
    public void ABadOptionIsExplained(string line, string mention) =>
        AssertRefused(() => CommandLine.Parse(line.Split(' '), TextWriter.Null), mention);

    [Fact]
    public void SettingsAreFlattenedAndTheEnvironmentWins()
    {
        // No settings file exists yet and none was asked for, so loading succeeds and the name
        // simply has no value.
        Assert.Null(SettingsFile.Load(new(folder), new Hashtable())["platform"]);

        // Only the prefixed variable counts: store.accessKey becomes c, while STORE_BUCKET is
        // ignored and store.bucket stays a. The comma before the closing brace must be accepted
        // too.
        var settings = Load(
            """{ "platform": "ios", "store": { "bucket": "a", "accessKey": "b", "port": 9000, "on": true, "off": null, } }""",
            new() { ["PAPERBOAT_STORE_ACCESSKEY"] = "c", ["STORE_BUCKET"] = "d" });

        Assert.Equal(Platform.Ios, settings.Choice<Platform>("platform"));
        string[] names = ["store.bucket", "store.accessKey", "store.port", "store.on", "store.off"];
        Assert.Equal(["a", "c", "9000", "true", null], names.Select(name => settings[name]));
    }

    /// <summary>
    /// The value s3cret stands for something private, which must not reach the message. The
    /// platform "7" is a case of its own because Enum.Parse would accept a number.
    /// </summary>
    [Theory]
    [InlineData("{\n\"key\": s3cret }", "line 2")]
    [InlineData("", "line 1")]
    [InlineData("[\"s3cret\"]", "between { and }")]
    [InlineData("""{ "store": { "key": ["s3cret"] } }""", "store.key")]
    [InlineData("""{ "platform": "7" }""", "desktop, ios, android")]
    public void BrokenSettingsAreExplainedWithoutQuotingThem(string text, string mention) =>
        Assert.DoesNotContain("s3cret", AssertRefused(() => Load(text, []).Choice<Platform>("platform"), mention));

    [Fact]
    public void ASettingsFileThatWasAskedForMustExist() =>
        AssertRefused(() => SettingsFile.Load(new(folder, Path.Combine(folder, "gone.json")), new Hashtable()), "gone.json");

    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        // The lock holds even against a second Take in the same process, and disposing it frees
        // the folder for the next line.
        using (DataFolderLock.Take(folder)) AssertRefused(() => DataFolderLock.Take(folder), "already running");
        using var again = DataFolderLock.Take(folder);
        Assert.NotNull(again);
        // The lock taken above is a file, so no folder can be made beneath it; the refusal must
        // point to the option to change.
        AssertRefused(() => DataFolderLock.Take(Path.Combine(folder, ".lock", "below-a-file")), "--data");
    }

    [Fact]
    public void AStartRefusedForWantOfADisplayMakesNoDataFolder()
    {
        var data = Path.Combine(folder, "data");
        // The hint holds for the whole process, so it is reset even when the assertion fails, or
        // later tests would get this driver.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        try
        {
            AssertRefused(() => Launcher.Play(new(data)), "no display");
        }
        finally
        {
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_VIDEO_DRIVER);
        }

        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void ARefusedSecondStartCallsTheRunningWindowForward()
    {
        // Counts the calls: each Release lets one Wait through. The watch is disposed before the
        // semaphore that its callback uses.
        using var heard = new SemaphoreSlim(0);
        using var running = DataFolderLock.Take(folder);
        using (Summons.Watch(folder, () => heard.Release(), TimeSpan.FromMilliseconds(20)))
        {
            Assert.False(heard.Wait(200));
            AssertRefused(() => DataFolderLock.Take(folder), "already running");
            Assert.True(heard.Wait(5000));
            // One refused start calls the window once, not again and again.
            Assert.False(heard.Wait(200));
        }
    }

    private Settings Load(string text, Hashtable environment)
    {
        // Written under the default name, so it is found without a settings path in the options.
        File.WriteAllText(Path.Combine(folder, SettingsFile.DefaultName), text);
        return SettingsFile.Load(new(folder), environment);
    }

    private static string AssertRefused(Action start, string mention)
    {
        // Throws accepts exactly this type, so another exception escaping from the start fails the
        // test.
        var sentence = Assert.Throws<StartupException>(start).Message;
        Assert.Contains(mention, sentence);
        return sentence;
    }
}
