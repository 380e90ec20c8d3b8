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
        Saves.Write(FilePath, [1]);
        app.BeforeFileStep = (step, _) =>
        {
            if (step == FileStep.Flush) throw new IOException("The disk is full.");
        };
        Saves.Write(FilePath, [2]);
        Saves.Write(FilePath, [3]);
        app.Wait(10);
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
    public void NullsNeverReachARecordOrItsFile()
    {
        var shape = AccountJson.Default.UserList;
        Assert.Equal("""{"currUserId":"","users":[]}""", RecordJson.Write(new() { currUserId = null!, users = null! }, shape));
        Assert.Empty(RecordJson.Read("\uFEFF{\"users\":null}", shape).users);
        Assert.Throws<JsonException>(() => RecordJson.Read("""{"users":[null]}""", shape));
        Assert.Null(RecordJson.TryRead("null", shape));
    }
}
