/*
 * Tests how the mixer moves voices on and what it sounds like, with a fresh mixer for each test.
 * Two helpers drive it: Read plays the part of an audio device that asks for samples, and Advance
 * lets the game's clock pass in frames of a sixtieth of a second. Which of them moves a voice
 * depends on whether a device has been reading lately. Tone makes signals of known pitch and
 * height, so that the tests can compare peaks, levels and steps with worked-out numbers.
 */
using Engine.Audio;

namespace Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void WithoutADeviceAVoiceFollowsTheClockAndItsSamplesAreNeverMade(float pitch, int frames)
    {
        // One second of sound. Half of it takes 30 frames at pitch 1 and 15 at pitch 2, and the
        // 100 frames in the pause add nothing.
        var clip = AudioClip.Deferred("line", 24000, 1, 24000, () => []);
        var voice = new MixerVoice(mixer) { Clip = clip, Pitch = pitch };
        voice.Play();
        Advance(frames / 2);
        voice.Pause();
        Advance(100);
        Assert.Equal(0.5, voice.Time, 3);

        voice.Play();
        // One frame short of the end the voice still plays. Two more take it past the end, where
        // it stops and goes back to 0.
        Advance(frames / 2 - 1);
        Assert.True(voice.IsPlaying);
        Advance(2);
        Assert.Equal((false, 0, false), (voice.IsPlaying, voice.Time, clip.IsReady));
    }

    [Fact]
    public void TheDeviceMovesVoicesOnUntilItFallsSilent()
    {
        var voice = Play(Tone(440, seconds: 2));
        Read(0.25);
        // Ten frames without a read are too few for the clock to take over, so the time stays
        // where the device left it. After 200 more the remaining 1.75 seconds must have run out.
        Advance(10);
        Assert.Equal(0.25, voice.Time, 3);
        Advance(200);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void AClipThatIsStillBeingMadeWaitsInSilenceAndThenPlaysWhole()
    {
        using var release = new ManualResetEventSlim();
        var clip = AudioClip.Deferred("slow", 24000, 1, 24000, () =>
        {
            // The maker blocks until the test releases it, so Play or Read would hang here if they
            // waited for the samples.
            release.Wait();
            return Tone(440).Samples;
        });
        Read(0.01);
        var voice = Play(clip);
        Assert.All(Read(0.1), sample => Assert.Equal(0, sample));
        Assert.Equal((true, 0), (voice.IsPlaying, voice.Time));

        release.Set();
        // Asking for the samples waits until they are made, so the next Read is sure to find them.
        Assert.NotEmpty(clip.Samples);
        Assert.Equal(0.5, Read(0.1).Max(), 2);
    }

    [Fact]
    public void LoopingSeekingPausingAndStoppingNeverClick()
    {
        // The clip holds 10 whole waves, so its own seam is smooth. Each read lasts 12.25 waves,
        // so that changes tend to fall near a peak, where a sudden jump would be largest.
        var voice = new MixerVoice(mixer) { Clip = Tone(100, seconds: 0.1), Loop = true };
        List<float> heard = [0];
        Action[] changes =
            [voice.Play, () => voice.Time = 0.0075f, voice.Pause, voice.Play, () => voice.Volume = 0.3f, voice.Play, voice.Stop];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Read(0.1225));
        }
        Assert.Equal(0.5, heard.Max(), 2);
        Assert.Equal(0, heard[^1]);
        // At the clip's own rate the tone moves by up to 0.5 × 2π × 100 / 24000, about 0.013, per
        // sample, so 0.015 leaves hardly any room for a jump.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.015);
    }

    [Fact]
    public void ALoudMixDoesNotClip()
    {
        for (var i = 0; i < 6; i++) Play(Tone(300));
        // Six tones with a peak of 0.5 would add up to 3, so the mixer has to hold the sum below
        // 1.
        Assert.InRange(Read(0.2).Max(Math.Abs), 0.9, 0.96);
    }

    [Fact]
    public void MusicGivesWayToSpeechAndComesBackAfterIt()
    {
        // This is a ceiling and not a factor: music at 0.36 sinks to 0.12 under speech, while
        // music at 0.05 is already below it and stays.
        mixer.MusicUnderSpeech = 0.12f;
        var music = Play(Tone(200, seconds: 1), VoiceRole.Music, volume: 0.36f);
        music.Loop = true;
        var quietMusic = Play(Tone(50, seconds: 1), VoiceRole.Music, volume: 0.05f);
        quietMusic.Loop = true;
        var effect = Play(Tone(400, seconds: 6), VoiceRole.Effect, volume: 0.3f);
        Read(0.5);

        // A line that is silent, so that only the others are heard under it.
        Play(new AudioClip("line", new float[24000 * 7 / 4], 1, 24000), VoiceRole.Speech, volume: 1);
        var under = Levels(Read(1.5));
        Assert.Equal(0.12 * 0.5, under[200], 2);
        Assert.Equal(0.05 * 0.5, under[50], 3);
        Assert.Equal(0.3 * 0.5, under[400], 2);
        // These reads reach 1.75 seconds, the very end of the line, and the music is still held
        // down.
        Assert.InRange(Levels(Read(0.25))[200], 0.11 * 0.5, 0.13 * 0.5);

        // Between two lines it waits, then rises back.
        Read(0.15);
        Assert.InRange(Levels(Read(0.1))[200], 0.11 * 0.5, 0.14 * 0.5);
        var after = Levels(Read(3));
        Assert.Equal(0.36 * 0.5, after[200], 2);
        Assert.Equal(0.05 * 0.5, after[50], 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSpectrumShowsWhatIsPlayingAtItsPitch(bool withDevice)
    {
        Play(Tone(750)).Pitch = 2;
        if (withDevice) Read(0.1);
        var bands = new float[128];
        mixer.GetSpectrum(bands);
        // Pitch 2 turns 750 Hz into 1500. The 128 bands share half the sample rate, so each is
        // SampleRate / 256 wide.
        Assert.Equal(1500 * 256 / Mixer.SampleRate, Array.IndexOf(bands, bands.Max()));
    }

    private MixerVoice Play(AudioClip clip, VoiceRole role = VoiceRole.Effect, float volume = 1)
    {
        var voice = new MixerVoice(mixer) { Clip = clip, Role = role, Volume = volume };
        voice.Play();
        return voice;
    }

    /// <summary>The amplitude of each tone of a test at the end of a stretch of sound: its last tenth of a second.</summary>
    private static Dictionary<int, double> Levels(float[] stereo)
    {
        // In a tenth of a second 50, 200 and 400 Hz make 5, 20 and 40 whole waves, so no tone
        // leaks into another's level. Using sine and cosine together makes the phase irrelevant.
        float[] left = [.. stereo.Where((_, i) => i % 2 == 0).TakeLast(Mixer.SampleRate / 10)];
        return new[] { 50, 200, 400 }.ToDictionary(hertz => hertz, hertz =>
        {
            double cos = 0, sin = 0;
            for (int i = 0; i < left.Length; i++)
            {
                double phase = Math.Tau * hertz * i / Mixer.SampleRate;
                cos += left[i] * Math.Cos(phase);
                sin += left[i] * Math.Sin(phase);
            }
            return 2 * Math.Sqrt(cos * cos + sin * sin) / left.Length;
        });
    }

    /// <summary>
    /// Dividing by 12000 in half turns gives hertz whole waves per 24000 samples; halving makes the
    /// peak 0.5.
    /// </summary>
    private static AudioClip Tone(float hertz, double seconds = 1) =>
        new("tone", [.. Enumerable.Range(0, (int)(24000 * seconds)).Select(i => float.SinPi(hertz * i / 12000) / 2)], 1, 24000);

    private void Advance(int frames)
    {
        for (var i = 0; i < frames; i++) mixer.Advance(1 / 60.0);
    }

    private float[] Read(double seconds)
    {
        // The frames are rounded down before doubling, so the buffer always holds whole pairs of
        // left and right.
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        mixer.Read(stereo);
        return stereo;
    }
}
