namespace Tests.Game.Services.Store;

public sealed class CosUtilTests : IDisposable
{
    private readonly string user = $"{Guid.NewGuid()}";
    private readonly Playground app = new();

    private string Target => Path.Combine(app.DataFolder, "target");

    public void Dispose()
    {
        app.Dispose();
        Assert.False(app.Log.Mentions(TestStores.Secret));
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void ObjectsComeBackByteForByte(string store)
    {
        var cos = Open(TestStores.SettingsOf(store));
        var large = new byte[700_000];
        new Random(1).NextBytes(large);
        File.WriteAllBytes(Target, large);

        Assert.Equal([true, true],
            app.Finish(() => Task.WhenAll(cos.Upload($"{user}/诗 1/0.png", Target), cos.Upload($"{user}/a", [1]))));
        Assert.True(app.Finish(() => cos.Upload($"{user}/a", [2, 3])));

        Assert.Equal(200, Download(cos, "a"));
        Assert.Equal([2, 3], File.ReadAllBytes(Target));
        Assert.Equal(200, Download(cos, "诗 1/0.png"));
        Assert.Equal(large, File.ReadAllBytes(Target));
        Assert.Equal("", app.Finish(() => cos.CheckExist($"{user}/a")));
        Assert.Equal([$"obj info: {user}/a"], app.Log.Lines.Where(line => line.StartsWith("obj info")));
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void WhatIsMissingIsToldAndHarmsNothing(string store)
    {
        var cos = Open(TestStores.SettingsOf(store));
        Assert.False(app.Finish(() => cos.Upload($"{user}/a", Target)));
        File.WriteAllText(Target, "mine");
        Assert.Equal(404, Download(cos, "a"));
        Assert.Equal("mine", File.ReadAllText(Target));

        // A first start asks for a copy that was never made: the log says so, and calls it no failure.
        Assert.DoesNotContain(app.Log.Warnings, line => line.Contains($"{user}/a"));
        Assert.Contains(app.Log.Lines, line => line.StartsWith("Nothing in the store yet") && line.Contains($"{user}/a"));
    }

    [Theory]
    [InlineData("http://127.0.0.1:1")]
    [InlineData("http://example.com")]
    public void AStoreThatIsDownOrUnencryptedGivesNoAnswer(string endpoint) =>
        AssertFails(Open(TestStores.BucketAt(endpoint)), 400);

    [Theory]
    [InlineData(403, "SignatureDoesNotMatch")]
    [InlineData(404, "NoSuchBucket")]
    public void ARefusalIsNotTakenForAMissingKey(int status, string code)
    {
        using var server = new PeerServer();
        server.Interfere = _ =>
            PeerReply.Text($"<Error><Code>{code}</Code><Message>{TestStores.Secret}</Message></Error>", status);
        AssertFails(Open(TestStores.BucketAt(server.Address)), 500);
        Assert.Equal(3, server.Requests.Count);
    }

    [Fact]
    public void AKeyCannotLeadOutOfTheFolder() => Assert.False(app.Finish(() => Open([]).Upload("../target", [1])));

    private CosUtil Open(Dictionary<string, string> settings)
    {
        if (settings.Count > 0)
        {
            app.Settings = new(settings);
            app.Restart();
        }

        return World.Keep(new("Store")).Add(new CosUtil());
    }

    private int Download(CosUtil cos, string name) => app.Finish(() => cos.Download($"{user}/{name}", app.DataFolder, "target"));

    private void AssertFails(CosUtil cos, int status)
    {
        Assert.Equal(status, Download(cos, "a"));
        Assert.False(app.Finish(() => cos.Upload($"{user}/a", [1])));
        Assert.Equal("fail", app.Finish(() => cos.CheckExist(user)));
    }
}
