/*
 * Plays a generated film and checks which picture is on screen at a given game time. The
 * constructor encodes the film and adds it to the app's content; `Start` puts the player on a
 * stage and waits until it plays, so times in the tests count from there. `RedSquares` reads the
 * captured picture back into step numbers, and `IsHeard` does the same for sound by drawing from
 * the mixer.
 */
using SkiaSharp;
using Workbench.Films;

namespace Tests.Engine.Video;

/// <summary>The film is one second long: a red square that takes ten steps across a white ground.</summary>
public sealed class VideoPlayerTests : AppTest
{
    private readonly VideoPlayer player = new("videos/steps");

    public VideoPlayerTests()
    {
        var writer = new WebpWriter(160, 48, framesPerSecond: 10, quality: 90);
        using var picture = new Texture(160, 48);
        using var red = new SKPaint { Color = SKColors.Red };
        for (var step = 0; step < 10; step++)
        {
            picture.Edit().Clear(SKColors.White);
            // The square of step n covers x from 16n to 16n + 16, which `RedSquares` relies on.
            picture.Edit().DrawRect(step * 16, 16, 16, 16, red);
            writer.Add(picture);
        }

        App.AddContent("videos/steps.webp", writer.ToBytes());
    }

    [Fact]
    public void ItFollowsGameTimeHoldsTheLastPictureAndReplays()
    {
        Assert.False(player.IsPrepared || player.IsPlaying);
        Start();
        App.Wait(0.5f);
        Assert.Equal((5, 10), (player.Frame, player.FrameCount));
        Assert.Equal([5], RedSquares());

        App.Wait(0.5f);
        Assert.False(player.IsPlaying);
        Assert.Equal([9], RedSquares());

        player.Time = 0;
        player.Play();
        App.Wait(0.2f);
        Assert.Equal([2], RedSquares());

        // Switching the node off and on starts the film again from its first picture.
        player.Node.Active = false;
        player.Node.Active = true;
        Assert.Equal((true, 0), (player.IsPlaying, player.Frame));
    }

    /// <summary>
    /// After 1.25 seconds speed 7 has covered 8.75 rounds, which is frame 7, and speed 50 has
    /// covered 62.5, frame 5. A negative speed stays on frame 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0), InlineData(1, 2), InlineData(7, 7), InlineData(50, 5)]
    public void ALoopRunsOnAtItsSpeed(float speed, int frame)
    {
        (player.Loop, player.Speed) = (true, speed);
        Start();
        App.Wait(1.25f);
        Assert.Equal((true, frame), (player.IsPlaying, player.Frame));
    }

    [Fact]
    public void ACueSoundsFromItsTimeUntilThePlayerIsSwitchedOff()
    {
        App.AddContent("videos/steps.json", """[{ "at": 0.5, "kind": "Music", "name": "hum" }]"""u8.ToArray());
        // A constant level, so it does not matter which sample `IsHeard` looks at.
        SoundTrack.FindClip = _ => new("hum", [.. Enumerable.Repeat(0.5f, 8000)], 1, 8000);
        Start();
        App.Wait(0.4f);
        Assert.False(IsHeard());
        App.Wait(0.2f);
        Assert.True(IsHeard());
        player.Node.Active = false;
        Assert.False(IsHeard());
    }

    [Theory]
    [InlineData("videos/missing"), InlineData("videos/broken")]
    public void AFilmThatCannotBeReadIsLoggedAndEndsAtOnce(string path)
    {
        App.AddContent("videos/broken.webp", "RIFF"u8.ToArray());
        player.Path = path;
        Start();
        App.Wait(0.1f);
        // A failed film still counts as prepared, so code waiting for it is not held up.
        Assert.Equal((true, false), (player.IsPrepared, player.IsPlaying));
        Assert.Empty(RedSquares());
        Assert.True(App.Log.Mentions(path));
    }

    private static bool IsHeard()
    {
        var output = new float[2048];
        Sounds.Mixer.Read(output);
        // The last value decides, so a sound that dies away within this block counts as silent.
        return output[^1] > 0.01f;
    }

    private void Start()
    {
        World.Add(Stage("Test", new Node("Film").Sized(160, 48).With(player)));
        App.WaitUntil(() => player.IsPlaying, timeout: 0.1f);
    }

    private int[] RedSquares()
    {
        using var shown = Renderer.Capture(player.Node, 160, 48);
        // Probes the middle of each of the ten places. White fails on green, and the loose limits
        // leave room for compression losses.
        return [.. Enumerable.Range(0, 10).Where(step => shown.ColorAt(step * 16 + 8, 24) is { R: > 0.8f, G: < 0.2f })];
    }
}
