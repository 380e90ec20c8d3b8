/*
 * Tests the way from sound files to clips and on to a source that plays them. Names that match
 * nothing and damaged data must give no clip, a shortened file keeps what is whole, and a clip
 * whose samples cannot be made turns silent instead of failing its user.
 */
using System.Text;
using Engine.Audio;
using Engine.Audio.Signal;

namespace Tests.Engine.Audio;

public class SoundsTests
{
    [Fact]
    public void ASourceKeepsRealTimeWhileTheGameIsStoppedAndFallsSilentWithItsNode()
    {
        using var play = new Playground();
        var source = World.Keep(new Node("Speaker")).Add(new AudioSource { Clip = Sounds.Load("Sounds/zhilan/ma3") });
        // With the scale at 0 game time stands still, yet the source must move on by the full half
        // second.
        Time.Scale = 0;
        source.Play();
        play.Wait(0.5f);
        Assert.Equal(("ma3", true), (source.Clip!.Name, source.IsPlaying));
        Assert.Equal(0.5, source.Time, 3);

        source.Node.Active = false;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AMissingOrDamagedFileGivesNoClip()
    {
        using var play = new Playground();
        Assert.Null(Sounds.Load("Sounds/zhilan/"));
        var file = Path.Combine(play.DataFolder, "voice.mp3");
        // Nothing at all, a web page under a sound's name, and a header with no sound after it.
        foreach (var text in (string[])["", "<html>Not found</html>", "RIFF....WAVEfmt "])
            Assert.Null(Sounds.LoadFile(file, Encoding.UTF8.GetBytes(text)));
    }

    [Fact]
    public void AWavFileThatWasCutShortKeepsItsWholeFrames()
    {
        var file = Wav.Encode(new([0.5f, -0.25f, -1, 0, 0.125f, 0.75f], 2, 8000));
        // Six samples in two channels are 3 frames. Without its last byte the third is broken, so
        // its intact first sample is dropped too.
        var clip = AudioClip.Decode("cut", file[..^1]);
        Assert.Equal((2, 2, 8000), (clip.Frames, clip.Channels, clip.SampleRate));
        Assert.Equal([0.5f, -0.25f, -1, 0], clip.Samples);
    }

    [Fact]
    public void AClipThatCannotBeMadeIsSilentAndLogged()
    {
        using var play = new Playground();
        var clip = AudioClip.Deferred("broken", 3, 1, 8000, () => throw new IOException("no disk"));
        // Reading the samples brings out the failure, so it comes before the look at the log. The
        // promised length of 3 is kept, filled with zeros.
        Assert.Equal([0, 0, 0], clip.Samples);
        Assert.True(play.Log.Mentions("no disk"));
    }
}
