/*
 * Checks that saved files survive a failing, slow or damaged disk. `Saves` answers from what it
 * holds in memory while a write is outstanding, so the tests compare its answers with the real
 * files. Failures and delays enter through `BeforeFileStep`, which is called ahead of the steps of
 * a file operation and may throw or block. Tests that need the real writer's thread switch
 * `Background.Lockstep` off first and then play frames with `StepUntil`; the others rely on game
 * time alone.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Tests.Engine.Storage;

public sealed class SavesTests : IDisposable
{
    private readonly Playground app = new();

    private string FilePath => Path.Combine(app.DataFolder, "folder", "record.json");

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARefusedSaveIsReportedOnceAndWrittenWhenTheDiskRecovers()
    {
        var reports = 0;
        Saves.Blocked += () => reports++;
        // In lockstep this write has landed before the hook below is set, which gives the refused
        // ones an older file to spare.
        Saves.Write(FilePath, [1]);
        app.BeforeFileStep = (step, _) =>
        {
            if (step == FileStep.Flush) throw new IOException("The disk is full.");
        };
        Saves.Write(FilePath, [2]);
        Saves.Write(FilePath, [3]);
        app.Wait(10);
        // The disk keeps the last good content while `Read` gives the newest. The folder holds one
        // file, so a refused write leaves no half-written one behind.
        Assert.Equal([1], File.ReadAllBytes(FilePath));
        Assert.Equal([3], Saves.Read(FilePath));
        Assert.Equal([FilePath], Directory.GetFiles(Path.GetDirectoryName(FilePath)!));

        app.BeforeFileStep = null;
        app.Wait(Saves.RetrySeconds);
        Assert.Equal([3], File.ReadAllBytes(FilePath));
        Assert.False(Saves.IsHeld(FilePath));
        Assert.Equal(1, reports);
    }

    [Fact]
    public void DamagedFilesAreAllKeptEvenWhenMovingThemFailsAtFirst()
    {
        var file = new RecordFile<UserList>(FilePath, AccountJson.Default.UserList);
        SafeFile.Write(FilePath, "{first"u8);
        Assert.Null(file.Load());
        SafeFile.Write(FilePath, "{second"u8);

        // The first two file steps are refused and later ones pass. The new record must wait until
        // the damaged file has been moved, or it would overwrite the bytes to be kept.
        var refusals = 2;
        app.BeforeFileStep = (_, _) =>
        {
            if (refusals-- > 0) throw new UnauthorizedAccessException();
        };
        Assert.Null(file.Load());
        file.Save(new() { currUserId = "new" });
        app.Restart();

        Assert.Equal("new", file.Load()!.currUserId);
        Assert.Equal("{first", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("{second", File.ReadAllText(FilePath + ".damaged2"));
    }

    [Fact]
    public void AFrameDoesNotWaitForTheDiskAndEveryChangeLandsInItsOrder()
    {
        Background.Lockstep = false;
        var other = Path.Combine(app.DataFolder, "folder", "other.json");
        using var disk = new SlowDisk(app);
        Saves.Write(FilePath, [1]);
        // The writer now stands before the flush of [1], so everything below queues up behind it.
        disk.WaitUntilBusy();
        Saves.Write(other, [7]);
        Saves.Write(FilePath, [2]);
        Saves.SetAside(FilePath);
        Saves.Write(FilePath, [3]);
        Assert.Equal([3, 7], [.. Saves.Read(FilePath), .. Saves.Read(other)]);
        Assert.Equal((true, true, false), (Saves.IsHeld(other), Saves.Exists(other), File.Exists(other)));

        disk.Open();
        StepUntil(() => !Saves.IsHeld(FilePath) && !Saves.IsHeld(other));
        // Setting the file aside moves the [1] that had landed and supersedes the waiting [2],
        // which reaches no file.
        Assert.Equal([3, 7, 1], [.. File.ReadAllBytes(FilePath), .. File.ReadAllBytes(other), .. File.ReadAllBytes(FilePath + ".damaged")]);
        // The four renames are [1] landing, the other file landing, [1] moving aside and [3]
        // landing.
        Assert.Equal([FilePath, other, FilePath, FilePath], disk.Renamed);

        using var slowDelete = new SlowDisk(app, FileStep.Delete);
        Saves.Delete(other);
        slowDelete.WaitUntilBusy();
        // A deletion counts for `Saves` at once, though the file is still on the disk.
        Assert.Equal((false, true), (Saves.Exists(other), File.Exists(other)));
        slowDelete.Open();
        StepUntil(() => !Saves.IsHeld(other));
        Assert.False(File.Exists(other));
    }

    [Fact]
    public void QuittingWaitsForTheWriterAndWritesWhatIsLeft()
    {
        Background.Lockstep = false;
        using (var disk = new SlowDisk(app))
        {
            Saves.Write(FilePath, [1]);
            disk.WaitUntilBusy();
            Saves.Write(FilePath, [2]);
            // `Restart` blocks this thread until the writer is done, so another thread has to open
            // the disk; opening it after the restart would be too late.
            Task.Delay(50).ContinueWith(_ => disk.Open());
            app.Restart();
        }

        Assert.Equal([2], File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void ARefusalOnTheWritersThreadIsToldAndTriedAgain()
    {
        Background.Lockstep = false;
        var reports = 0;
        Saves.Blocked += () => reports++;
        app.BeforeFileStep = (_, _) => throw new IOException("The disk is full.");
        Saves.Write(FilePath, [1]);
        StepUntil(() => reports > 0);
        Assert.True(Saves.IsHeld(FilePath));

        app.BeforeFileStep = null;
        StepUntil(() => !Saves.IsHeld(FilePath));
        Assert.Equal([1], File.ReadAllBytes(FilePath));
        // One more retry period shows that the recovery brings no second report.
        app.Wait(Saves.RetrySeconds);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void NullsNeverReachARecordOrItsFile()
    {
        var shape = AccountJson.Default.UserList;
        Assert.Equal("""{"currUserId":"","users":[]}""", RecordJson.Write(new() { currUserId = null!, users = null! }, shape));
        // A leading byte order mark is skipped and a null list becomes an empty one, but a null
        // inside a list is refused.
        Assert.Empty(RecordJson.Read("\uFEFF{\"users\":null}", shape).users);
        Assert.Throws<JsonException>(() => RecordJson.Read("""{"users":[null]}""", shape));
        Assert.Null(RecordJson.TryRead("null", shape));
    }

    /// <summary>Plays frames in real time, as the writer's thread needs.</summary>
    private void StepUntil(Func<bool> condition)
    {
        // Measured on the real clock, since the writer's thread does not follow game time; a stuck
        // writer fails the test instead of hanging it.
        var deadline = Stopwatch.StartNew();
        for (; !condition(); Thread.Sleep(1))
        {
            Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(20), "The writer did not finish.");
            app.Step();
        }
    }

    /// <summary>A disk whose writer waits at the first such step until it is opened, and which lists the files it renames.</summary>
    private sealed class SlowDisk : IDisposable
    {
        private readonly Playground app;
        private readonly ManualResetEventSlim busy = new(), open = new();

        public SlowDisk(Playground app, FileStep slowStep = FileStep.Flush)
        {
            this.app = app;
            app.BeforeFileStep = (step, path) =>
            {
                // `busy` doubles as a latch: once it is set, later steps of this kind pass without
                // waiting.
                if (step == slowStep && !busy.IsSet)
                {
                    busy.Set();
                    open.Wait();
                }

                // The hook can run on the writer's thread, hence the lock.
                if (step == FileStep.Rename) lock (Renamed) Renamed.Add(path);
            };
        }

        public List<string> Renamed { get; } = [];

        public void WaitUntilBusy() => Assert.True(busy.Wait(TimeSpan.FromSeconds(10)));

        public void Open() => open.Set();

        public void Dispose()
        {
            // Opening comes first, so a test that fails early does not leave the writer blocked
            // when the app is disposed.
            open.Set();
            app.BeforeFileStep = null;
        }
    }
}
