/*
 * Checks that GIFs are loaded, timed, looped, paused and released as they should be. ThreeFrames
 * builds a tiny picture whose first pixel tells which frame is showing, and FrameOf reads it back
 * from the texture. Player puts a GifImage on a node with an Image, and Load fetches a character's
 * GIF through the configured hosts and the cache.
 */
using Game.Services.Gif;
using Tests.Game.Services.Backend;

namespace Tests.Game.Services.Gif;

public sealed class GifImageTests : Connected
{
    /// <summary>
    /// The first number is the frame right after Play; the rest are frame x steps. At 60 steps a
    /// second, delays of 0.1, 0.2 and 0.3 s take 6, 12 and 18 steps. With an interval of 3 a change
    /// can come one step late, as in 2x19.
    /// </summary>
    [Theory]
    [InlineData(1, "0 1x12 2x18 0x6 1x12 2x18")]
    [InlineData(3, "0 1x12 2x19 0x6 1x13 2x18")]
    public void FramesKeepTheirDelaysUntilTheLoopsAreUsedUp(int interval, string expected)
    {
        peers.HostFile("a.gif", ThreeFrames(repeats: 1));
        var gif = Player(new() { frameInterval = interval });
        app.Finish(gif.SetGifFromUrlCoroutine(peers.Address + "/files/a.gif", autoPlay: false));
        // One repeat in the file means two plays in all, hence a loopCount of 2.
        Assert.Equal((GifImage.State.Ready, 2, 2, 1), (gif.NowState, gif.loopCount, gif.width, gif.height));

        app.Do(gif.Play);
        // Counting begins with frame 1, because the first step already leaves frame 0.
        var (shown, last, length) = ($"{FrameOf(gif)}", 1, 0);
        // The limit of 100 steps on one frame ends the loop if the GIF gets stuck.
        for (app.Step(); gif.NowState == GifImage.State.Playing && length < 100; app.Step(), length++)
            if (FrameOf(gif) != last) (shown, last, length) = ($"{shown} {last}x{length}", FrameOf(gif), 0);
        Assert.Equal(expected, $"{shown} {last}x{length}");
        Assert.Equal((GifImage.State.Ready, 2), (gif.NowState, FrameOf(gif)));
        // The later frames cover just the first pixel, so the second one must keep the red of the
        // first frame.
        Assert.Equal(new Color(0, 0, 1), ((Texture)gif.m_rawImage!.Sprite!).ColorAt(0, 0));
        Assert.Equal(new Color(1, 0, 0), ((Texture)gif.m_rawImage.Sprite).ColorAt(1, 0));

        gif.Node.DestroyNow();
        Assert.Equal(0, Texture.LiveCount);
    }

    [Fact]
    public void ACharacterComesFromTheFirstHostThatHasItAndThenFromTheCache()
    {
        // The first host has no files, so a character has to come from the second.
        app.Settings = new([new("gifs.dictionary", peers.Address + "/files/none"), new("gifs.bucket", peers.Address + "/files")]);
        app.Restart();
        peers.HostFile("4E00.gif", Bytes("not a picture"));
        Assert.Equal(GifImage.State.None, Load("一").NowState);
        Assert.Equal(GifImage.State.None, Load("二").NowState);

        peers.HostFile("4E00.gif", ThreeFrames(repeats: 0));
        Load("一");
        var gif = Load("一");
        app.Wait(3);
        // The unreadable file took one request and was not kept, the first good load took another,
        // and the last load used the cache. Zero repeats means endless, so it still plays after 3
        // s, five rounds of 0.6 s.
        Assert.Equal((GifImage.State.Playing, 2), (gif.NowState, RequestsTo("/files/4E00.gif").Count));

        app.Do(gif.Pause);
        var held = FrameOf(gif);
        // Longer than the longest delay of 0.3 s, so a running GIF would have changed its frame.
        app.Wait(0.35f);
        app.Do(gif.Play);
        // Play does not resume a paused GIF: both the state and the frame stay as they were.
        Assert.Equal((GifImage.State.Pause, held), (gif.NowState, FrameOf(gif)));
    }

    /// <summary>
    /// An empty address, a file that cannot be loaded and a file that is no GIF each log one error
    /// of their own. A path leading out of the folder is reported like a missing file.
    /// </summary>
    [Theory]
    [InlineData("", "URL is nothing.")]
    [InlineData("missing.gif", "File load error.")]
    [InlineData("../Game.dll", "File load error.")]
    [InlineData("map/dict.json", "Gif texture get error.")]
    public void AnAddressWithoutAPictureLeavesNone(string url, string error)
    {
        var gif = Player(new() { m_loadOnStart = true, m_loadOnStartUrl = url });
        app.Step(6);
        Assert.Equal(GifImage.State.None, gif.NowState);
        Assert.StartsWith(error, Assert.Single(app.Log.Errors));
    }

    private static GifImage Player(GifImage gif) => World.Add(new Node().With(new Image())).Add(gif);

    /// <summary>
    /// The first byte of 255 is at 0 for red, 1 for green and 2 for blue, which is also the number
    /// of the frame.
    /// </summary>
    private static int FrameOf(GifImage gif) => ((Texture)gif.m_rawImage!.Sprite!).Pixels.IndexOf((byte)255);

    /// <summary>Two red pixels, of which the first turns green and then blue, with delays of 0.1, 0.2 and 0.3 s.</summary>
    private static byte[] ThreeFrames(byte repeats)
    {
        return
        [
            .. "GIF89a"u8, 2, 0, 1, 0, 0x81, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0,
            0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, repeats, 0, 0,
            .. Frame(10, 2, 0x04, 0x0A), .. Frame(20, 1, 0x4C, 0x01), .. Frame(30, 1, 0x54, 0x01), 0x3B,
        ];

        // GIF delays are in hundredths of a second, so 10 means 0.1 s. A width of 1 redraws the
        // left pixel alone.
        static byte[] Frame(byte delay, byte width, params byte[] codes) =>
            [0x21, 0xF9, 4, 4, delay, 0, 0, 0, 0x2C, 0, 0, 0, 0, width, 0, 1, 0, 0, 2, 2, .. codes, 0];
    }

    private GifImage Load(string c)
    {
        var gif = Player(new());
        app.Finish(gif.SetGifFromCharCoroutine(c, autoPlay: true));
        return gif;
    }
}
