/*
 * Puts CosUtil through uploads, downloads, conditional writes and failures. Most tests run against
 * each store that TestStores lists; those about refusals and headers use a PeerServer whose
 * replies the test sets. Open brings the settings in by a restart and then makes the CosUtil, and
 * app.Finish runs each call to its end. Files pass through Target in the data folder, and Dispose
 * ends each test by searching the log for the secret.
 */
namespace Tests.Game.Services.Store;

public sealed class CosUtilTests : IDisposable
{
    /// <summary>
    /// A new name for each test case, so that objects left in a store by one case are not met by
    /// another.
    /// </summary>
    private readonly string user = $"{Guid.NewGuid()}";
    private readonly Playground app = new();

    /// <summary>
    /// The one file that downloads write to and that uploads from disk read; Download names it by
    /// folder and file name.
    /// </summary>
    private string Target => Path.Combine(app.DataFolder, "target");

    public void Dispose()
    {
        app.Dispose();
        // The log is searched after the app has closed, so that lines written while closing count
        // too.
        Assert.False(app.Log.Mentions(TestStores.Secret));
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void ObjectsComeBackByteForByte(string store)
    {
        var cos = Open(TestStores.SettingsOf(store));
        var large = new byte[700_000];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(1).NextBytes(large);
        File.WriteAllBytes(Target, large);

        // Two uploads run at once, one under a key with a space and a Chinese character. The [1]
        // under a is there to be written over by [2, 3] next.
        Assert.Equal([true, true],
            app.Finish(() => Task.WhenAll(cos.Upload($"{user}/诗 1/0.png", Target), cos.Upload($"{user}/a", [1]))));
        Assert.True(app.Finish(() => cos.Upload($"{user}/a", [2, 3])));

        Assert.Equal(200, Download(cos, "a"));
        Assert.Equal([2, 3], File.ReadAllBytes(Target));
        Assert.Equal(200, Download(cos, "诗 1/0.png"));
        Assert.Equal(large, File.ReadAllBytes(Target));
        // An empty answer means that the object is there; the name itself is only found in the
        // log.
        Assert.Equal("", app.Finish(() => cos.CheckExist($"{user}/a")));
        Assert.Equal([$"obj info: {user}/a"], app.Log.Lines.Where(line => line.StartsWith("obj info")));
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void WhatIsMissingIsToldAndHarmsNothing(string store)
    {
        var cos = Open(TestStores.SettingsOf(store));
        // Target has not been written yet, so this upload has no file to read and must answer
        // false.
        Assert.False(app.Finish(() => cos.Upload($"{user}/a", Target)));
        File.WriteAllText(Target, "mine");
        Assert.Equal(404, Download(cos, "a"));
        // A download that finds nothing must leave the file that was already at its destination.
        Assert.Equal("mine", File.ReadAllText(Target));

        // A first start asks for a copy that was never made: the log says so, and calls it no failure.
        Assert.DoesNotContain(app.Log.Warnings, line => line.Contains($"{user}/a"));
        Assert.Contains(app.Log.Lines, line => line.StartsWith("Nothing in the store yet") && line.Contains($"{user}/a"));
    }

    [Theory]
    [MemberData(nameof(TestStores.All), MemberType = typeof(TestStores))]
    public void AConditionalUploadGoesOnlyOverTheCopyItNames(string store)
    {
        var (cos, key) = (Open(TestStores.SettingsOf(store)), $"{user}/p");
        Assert.Equal("", app.Finish(() => cos.TagOf(key)));
        // An empty expected tag means that no copy may exist yet. The same call again gets 412,
        // since the first one made a copy.
        var (status, first) = app.Finish(() => cos.Replace(key, [1], expected: ""));
        Assert.Equal(200, status);
        Assert.Equal(412, app.Finish(() => cos.Replace(key, [2], expected: "")).Status);
        Assert.Equal((200, "1", first), Read(cos, key));

        var (_, second) = app.Finish(() => cos.Replace(key, [3], first));
        Assert.NotEqual(first, second);
        // The tag first went stale when [3] was stored, so this write is refused and the read
        // below still finds 3.
        Assert.Equal(412, app.Finish(() => cos.Replace(key, [4], first)).Status);
        Assert.Equal((200, "3", second), Read(cos, key));
        Assert.Equal(second, app.Finish(() => cos.TagOf(key)));
    }

    /// <summary>The store is asked to hold the condition too, so that no write slips in between the look and the upload.</summary>
    [Theory]
    [InlineData("\"a\"", "If-Match", "\"a\"")]
    [InlineData("", "If-None-Match", "*")]
    public void AConditionalUploadAsksTheStoreToHoldTheConditionToo(string expected, string header, string value)
    {
        using var server = new PeerServer();
        // HEAD is answered so that the look before the upload passes: with the expected tag, or
        // with 404 when none is expected. The PUT answers with tag b, which Replace must hand
        // back.
        server.Interfere = request => request.Method == "HEAD" && expected != "" ? new([]) { Tag = expected }
            : request.Method == "HEAD" ? PeerReply.Failure(404) : new([]) { Tag = "\"b\"" };
        var cos = Open(TestStores.BucketAt(server.Address));
        Assert.Equal((200, "\"b\""), app.Finish(() => cos.Replace($"{user}/p", [1], expected)));
        // If-Match names the one copy that may be replaced; If-None-Match with a star lets the
        // write through only where no object exists.
        Assert.Equal(value, server.Requests.Single(request => request.Method == "PUT").Conditions[header]);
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
        // Even a 404 must come out as 500 when its code is NoSuchBucket: a caller who saw 404
        // would believe that no copy was ever made. The secret in the message puts the search in
        // Dispose to use.
        AssertFails(Open(TestStores.BucketAt(server.Address)), 500);
        // AssertFails makes three calls, so each sends one request and a refusal is not tried
        // again.
        Assert.Equal(3, server.Requests.Count);
    }

    [Fact]
    public void AKeyCannotLeadOutOfTheFolder() => Assert.False(app.Finish(() => Open([]).Upload("../target", [1])));

    /// <summary>
    /// An empty dictionary keeps the run as it is, with the store in a folder. Other settings need
    /// the restart before CosUtil is made.
    /// </summary>
    private CosUtil Open(Dictionary<string, string> settings)
    {
        if (settings.Count > 0)
        {
            app.Settings = new(settings);
            app.Restart();
        }

        return World.Keep(new("Store")).Add(new CosUtil());
    }

    private (int Status, string Data, string Tag) Read(CosUtil cos, string key)
    {
        var (status, data, tag) = app.Finish(() => cos.Read(key));
        // The bytes are joined into text because arrays in a tuple would be compared by reference,
        // not by content.
        return (status, string.Join(",", data ?? []), tag);
    }

    private int Download(CosUtil cos, string name) => app.Finish(() => cos.Download($"{user}/{name}", app.DataFolder, "target"));

    /// <summary>
    /// Each of the three calls reports failure in its own way: a status, false, or the word fail.
    /// </summary>
    private void AssertFails(CosUtil cos, int status)
    {
        Assert.Equal(status, Download(cos, "a"));
        Assert.False(app.Finish(() => cos.Upload($"{user}/a", [1])));
        Assert.Equal("fail", app.Finish(() => cos.CheckExist(user)));
    }
}
