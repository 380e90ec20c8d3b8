namespace Tests.Game.Services.Downloads;

public sealed class NoHostCacheTests : AppTest
{
    // With no file host there is nothing to ask for, so a computer without a network is not said to be offline.
    [Fact]
    public void WithoutAFileHostAMissingCharacterIsNotBlamedOnTheNetwork()
    {
        App.Device.IsOnline = false;
        App.Finish(AddrMgr.Instance.PreDownloadChar("𠮷", showError: true));
        App.Finish(AddrMgr.Instance.PreDownloadPinyinVoice("biang2", showError: true));
        Assert.Null(World.Find<Toast>());
    }
}
