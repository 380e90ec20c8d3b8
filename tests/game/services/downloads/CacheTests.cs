/*
 * Checks which character and voice files are fetched, when the copy on the device is used instead,
 * and what happens to a copy that cannot be read. Each test hosts files, or leaves them out, and
 * then compares what was read with the requests in Asked. A fetched file is kept until its reader
 * rejects it, and a rejected one is fetched again.
 */
using Tests.Game.Services.Backend;

namespace Tests.Game.Services.Downloads;

public sealed class CacheTests : Connected
{
    // Outside the basic plane, and so not packaged.
    private const string Rare = "𠮷", RareFile = $"strokedata/data/{Rare}.json";

    /// <summary>
    /// Limited to hosted files, so that the visitor's login does not disturb the counts.
    /// </summary>
    private IEnumerable<string> Asked => peers.Requests.Select(request => request.Path).Where(path => path.StartsWith("/files/"));

    [Fact]
    public void OnlyWhatIsNotOnTheDeviceIsFetchedUntilItsReaderRejectsIt()
    {
        app.Finish(AddrMgr.Instance.PreDownloadChar(Rare, true));
        Assert.Null(AddrMgr.ReadChar(Rare));

        peers.HostFile(RareFile, Bytes("broken"));
        // 春 is already on the device and brings no request. The rare character takes two UTF-16
        // units, so the words must not be split by char.
        app.Do(() => AddrMgr.Instance.PreDownloadWords($"春{Rare}眠"));
        app.Step(3);
        peers.HostFile(RareFile, Bytes("{}"));
        // The host now has a good file, but the broken copy is still on the device and is used
        // without asking.
        app.Finish(AddrMgr.Instance.PreDownloadChar(Rare, true));
        Assert.Equal("broken", AddrMgr.ReadChar(Rare));

        AddrMgr.RejectChar(Rare);
        app.Finish(AddrMgr.Instance.PreDownloadChar(Rare, true));
        Assert.Equal("{}", AddrMgr.ReadChar(Rare));
        Assert.Contains("medians", AddrMgr.ReadChar("春"));
        // One request found nothing, one brought the broken file and one followed the rejection.
        Assert.Equal(Enumerable.Repeat("/files/" + RareFile, 3), Asked);
    }

    [Fact]
    public void AVoiceIsCachedAsItArrives()
    {
        peers.HostFile("pinyinvoice/biang2.mp3", [0xff, 0xfb, 0]);
        // The first two values lead to no request, and the second biang2 is served from the file
        // that the first one saved.
        foreach (var py in new[] { "mǎ", "../x", "biang2", "biang2" })
            app.Finish(AddrMgr.Instance.PreDownloadPinyinVoice(py, false));
        Assert.Equal([0xff, 0xfb, 0], File.ReadAllBytes(PathProvider.PinyinVoice.GetLocalPath("biang2")));
        Assert.Single(Asked);
    }

    [Fact]
    public void ADownloadedSyllableIsSpokenAndOneThatCannotBeReadIsFetchedAgain()
    {
        var speech = SpeechCtrl.Instance;
        peers.HostFile("pinyinvoice/biang2.mp3", Bytes("<html>Not found</html>"));
        app.Finish(speech.SpeakWithPinyinRoutine("biang2"));
        // A page in place of sound must neither play nor stay in the cache, or the next attempt
        // would find it again.
        Assert.False(speech.GetAudioSource().IsPlaying || PathProvider.PinyinVoice.LocalExist("biang2"));

        // These are the bytes of a wav under an mp3 name, so the ending cannot tell the reader the
        // format.
        peers.HostFile("pinyinvoice/biang2.mp3", Resources.Files.ReadBytes("Sounds/zhilan/bian4.wav")!);
        app.Finish(speech.SpeakWithPinyinRoutine("biang2"));
        Assert.Equal(("biang2", true), (speech.GetAudioSource().Clip!.Name, speech.GetAudioSource().IsPlaying));
    }

    /// <summary>
    /// A packaged character needs no network, and a missing one is mentioned just when showError is
    /// set.
    /// </summary>
    [Theory]
    [InlineData("春", true, null)]
    [InlineData(Rare, false, null)]
    [InlineData(Rare, true, "网络加载失败，请稍后重试！")]
    public void OfflineOnlyAMissingFileThatIsNeededNowIsMentioned(string c, bool showError, string? toast)
    {
        app.Device.IsOnline = false;
        app.Finish(AddrMgr.Instance.PreDownloadChar(c, showError));
        Assert.Equal(toast, Toast);
        Assert.Empty(Asked);
    }
}
