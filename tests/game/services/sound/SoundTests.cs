/*
 * Checks effects, music and voices in simulated time, through AudioManager for music and effects
 * and AudioRoutine for spoken lines. Music gets quieter while something speaks, effects may
 * overlap, and a routine started for a voice is done when that voice has ended. Most clips come
 * from Hum, which makes silence of an exact length, so the tests can rely on timing and on the
 * state of the sources.
 */
namespace Tests.Game.Services.Sound;

public sealed class SoundTests : IDisposable
{
    private readonly Playground app = new();

    private static AudioManager Audio => AudioManager.Instance;
    private static AudioRoutine Voice => AudioRoutine.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryEffectIsPackagedAndAMissingOneIsOnlyLogged()
    {
        Assert.All(Enum.GetValues<SoundType>(), type => Assert.Equal(type.ToString(), Audio.GetClip(type)?.Name));
        Audio.PlayEffect(Audio.GetClip("nothing"));
        Assert.True(app.Log.Mentions("nothing"));
    }

    [Fact]
    public void MusicObeysThePreferenceAndDucksForSpeech()
    {
        var (music, own) = (Audio.GetBGM(), Hum(1));
        PrefHandler.GetPref().isBgm = false;
        Audio.PlayBGM();
        // With the preference off, neither the default tune nor a given one may start.
        Audio.PlayBGM(own);
        Assert.False(music.IsPlaying);

        PrefHandler.GetPref().isBgm = true;
        Audio.PlayBGM();
        Assert.Equal("bgm_day", music.Clip!.Name);
        Audio.PlayBGM(own);
        // Without a clip the call falls back to bgm_day when nothing was chosen, but here it must
        // keep the tune that was.
        Audio.PlayBGM();
        Audio.FadeOutBgm();
        // The clip lasts one second, so music that still plays after two has been looped.
        app.Wait(2);
        Assert.Equal((own, true), (music.Clip, music.IsPlaying));
        Assert.Equal(0.12, music.Volume, 0.001);
        Audio.FadeInBgm();
        app.Wait(1);
        Assert.Equal(0.36, music.Volume, 0.001);
    }

    public static TheoryData<string> Speakers => ["voice player", "speech", "none"];

    [Theory]
    [MemberData(nameof(Speakers))]
    public void MusicIsAsLowUnderEveryVoiceAsUnderADialog(string speaker)
    {
        PrefHandler.GetPref().isBgm = true;
        // A sine that peaks at 1 makes the loudest sample equal to the music's volume. One second
        // holds 200 whole waves, so the loop has no jump.
        Audio.PlayBGM(new AudioClip("tune", [.. Enumerable.Range(0, 24000).Select(i => float.SinPi(i / 60f))], 1, 24000));
        Audio.GetBGM().Loop = true;
        // The spoken line is silent, which leaves the music as the one thing to be measured in the
        // mix.
        var line = Hum(3);
        if (speaker == "voice player") Audio.StartRoutine(Voice.Play(line));
        if (speaker == "speech") SpeechCtrl.Instance.SpeakWithClip(line);

        var heard = new float[Mixer.SampleRate * 2];
        Sounds.Mixer.Read(heard);
        // The tail alone is measured, which leaves the volume time to settle after the speech
        // begins.
        double music = heard[^9600..].Max(Math.Abs);
        Assert.Equal(speaker == "none" ? AudioManager.bgmVolume : AudioManager.bgmVolumeOnSpeak, music, 0.01);
    }

    [Fact]
    public void EffectsOverlapAndALoopEndsWithItsNode()
    {
        Audio.PlayEffect(SoundType.click1);
        var node = Scenes.Root.Add(new Node().With(
            new StartPlayEffect { soundType = SoundType.click1, loop = true, executeTiming = ExecuteTiming.OnEnable }));
        app.Wait(5);
        var sources = Audio.Node.GetAllInChildren<AudioSource>();
        // The single click has ended and the loop goes on. Both were given a source of their own,
        // so neither cut off the other.
        Assert.Equal([false, true], sources.Select(source => source.IsPlaying));
        Assert.Same(sources[0], Audio.GetEFFECT());
        node.Active = false;
        Assert.False(sources[1].IsPlaying);
    }

    [Fact]
    public void AnAutomaticEffectPlaysToItsEndEachTimeItsNodeComesOn()
    {
        var node = Scenes.Root.Add(new Node().With(new AutoPlayAudioEffect { soundType = SoundType.cheer1 }));
        // Hiding and showing the node starts the effect again, and the first one must still be
        // playing beside it.
        node.Hidden().Active = true;
        Assert.Equal([("cheer1", true), ("cheer1", true)],
            Audio.Node.GetAllInChildren<AudioSource>().Select(source => (source.Clip!.Name, source.IsPlaying)));
    }

    [Fact]
    public void ANodesOwnSoundGetsOneSourceWithItsSettings()
    {
        var drum = Scenes.Root.Add(new Node("Drum")).Add(
            new AudioInstant { sounds = [new() { type = SoundType.flip, clip = Hum(1), volume = 0.3f, loop = true }] });
        // Stopping a sound that was never played must do no harm. Playing one that is not in the
        // list is logged with the node's name.
        drum.Stop(SoundType.flip);
        drum.Play(SoundType.photo);
        Assert.True(app.Log.Mentions("Sound: Drum not found!"));

        drum.Play(SoundType.flip);
        // The second Play must reuse the source of the first, or the single source expected below
        // would be two.
        drum.Play(SoundType.flip);
        app.Wait(2);
        var source = Assert.Single(drum.Node.GetAllInChildren<AudioSource>());
        Assert.Equal((0.3f, true), (source.Volume, source.IsPlaying));
        drum.Stop(SoundType.flip);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AWaiterWaitsThroughAPauseAReplayAndAReplacement()
    {
        // The time adds up as follows: 0.5 s played, 2 s paused, 0.4 s more, then the replay
        // starts over at 2.9. After 0.9 s of it the new two-second clip takes over at 3.8 and ends
        // at 5.8, and the first waiter waits until then.
        var waiter = Audio.StartRoutine(Voice.Play(Hum(1)));
        app.Wait(0.5f);
        Voice.Pause();
        Voice.Stop();
        app.Wait(2);
        Voice.Resume();
        app.Wait(0.4f);
        Audio.StartRoutine(Voice.Replay());
        app.Wait(0.9f);
        Audio.StartRoutine(Voice.Play(Hum(2)));
        app.WaitUntil(() => waiter.IsDone);
        Assert.Equal(5.8, Time.Now, 0.05);
        Assert.Null(Voice.GetSource().Clip);
    }

    [Fact]
    public void AFadedVoiceStopsAndStaysSilentUntilPrepared()
    {
        var waiter = Audio.StartRoutine(Voice.Play(Hum(5)));
        Voice.FadeStop();
        // The fade is over well before the five-second clip would be, and the waiter is released
        // with it. The volume stays at 0, so PrePlay has to be called before the next line can be
        // heard.
        app.Wait(0.3f);
        Assert.Equal((true, 0), (waiter.IsDone, Voice.GetSource().Volume));
        Voice.PrePlay();
        Assert.Equal(1, Voice.GetSource().Volume);
    }

    [Fact]
    public void APortraitPulsesToASpokenLine()
    {
        var portrait = Scenes.Root.Add(new Node().With(new AudioSyncScale { isActive = true }));
        var line = Catalog.Read<PoemDataSet>("06_015_0014").content[0].audio!;
        _ = line.Samples;
        var (waiter, beats) = (Audio.StartRoutine(Voice.Play(line)), 0);
        while (!waiter.IsDone)
        {
            var wasPosed = portrait.LocalScale.Y > 1.029f;
            app.Step();
            // A beat is counted when the scale rises past the mark, so a pose held over many steps
            // counts once.
            if (!wasPosed && portrait.LocalScale.Y > 1.029f) beats++;
        }

        Assert.InRange(beats, 4, 25);
    }

    /// <summary>
    /// The array is all zeros at 8000 samples per second, so the clip makes no sound but has an
    /// exact length.
    /// </summary>
    private static AudioClip Hum(int seconds) => new("hum", new float[8000 * seconds], 1, 8000);
}
