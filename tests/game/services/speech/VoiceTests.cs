/*
 * Listens to finished speech by measuring its samples: length, loudness in windows, and pitch
 * taken from the distance between pitch marks. Further tests compare the traits of speakers who
 * are heard together, and check how VoiceLines finds recordings, written lines and their faults.
 * Tests of sound go from Voice.Line or Sounds.Load to Waveform or to Pitch, while the tests of
 * lines work on files in the content folder or in a temporary data folder.
 */
using System.Text.RegularExpressions;
using Engine.Audio;
using Engine.Audio.Signal;
using Game.Services.Speech;
using Game.Services.Speech.Lines;

namespace Tests.Game.Services.Speech;

public class VoiceTests
{
    [Theory]
    [InlineData("zhilan")]
    [InlineData("old_poet")]
    [InlineData("robot")]
    public void AVerseIsUnhurriedEvenAndUnbroken(string speaker)
    {
        using var play = new Playground();
        var clip = Voice.Line("verse", "两岸猿声啼不住，", new(speaker), "liǎng àn yuán shēng tí bù zhù", Pace.Poem);
        // Seven syllables in 3 to 4.5 seconds come to about 0.43 to 0.64 seconds each, pauses
        // included.
        Assert.InRange(clip.Length, 3, 4.5);
        // This stands before the first use of Samples: the length is known while the clip itself
        // is not yet ready.
        Assert.False(clip.IsReady);

        Assert.InRange(clip.Samples.Max(Math.Abs), 0.2, 0.95);
        // Windows of half a second must be about equally loud, which is what makes the verse even.
        Assert.All(Waveform.Levels(clip.Samples, clip.SampleRate / 2), level => Assert.InRange(level, 0.07, 0.2));
        // Windows of a fifth of a second may differ more, but the lower bound lets none of them
        // fall silent. The last window, where the line ends, is left out.
        Assert.All(Waveform.Levels(clip.Samples, clip.SampleRate / 5)[..^1], level => Assert.InRange(level, 0.004, 0.3));
    }

    [Theory]
    [InlineData("mā", 1, 0.95, 1.05)]
    [InlineData("má", 2, 1.15, 1.6)]
    [InlineData("shèn", 4, 0.5, 0.8)]
    [InlineData("xiū", 1, 0.95, 1.05)]
    [InlineData("xiáng", 2, 1.15, 1.6)]
    public void ClipsAndLinesHaveTheMelodyOfTheirTone(string reading, int tone, double leastRise, double mostRise)
    {
        using var play = new Playground();
        // The letters come without their tone mark, so mā with tone 1 gives the recording ma1.
        var letters = Syllable.Parse('字', reading).Letters;
        var recorded = Sounds.Load($"Sounds/zhilan/{letters}{tone}")!;
        // The pitch late in the syllable is divided by the pitch early in it: near 1 for the level
        // first tone, above 1 for the rising second, below 1 for the falling fourth. The recording
        // and the spoken line must both pass.
        foreach (var clip in new[] { recorded, Voice.Line("tone", "字", Speaker.Narrator, reading) })
            Assert.InRange(Pitch(clip.Samples, 0.85) / Pitch(clip.Samples, 0.2), leastRise, mostRise);
    }

    [Fact]
    public void ASpeakerSetsThePitchWithoutChangingThePace()
    {
        using var play = new Playground();
        var (girl, man) = (Voice.Line("a", "天", Speaker.Zhilan, "tiān"), Voice.Line("a", "天", Speaker.Man, "tiān"));
        // The man is heard about an octave below the girl, yet the length must be equal, so pitch
        // cannot come from playing the clip slower.
        Assert.Equal(girl.Length, man.Length);
        Assert.InRange(Pitch(girl.Samples, 0.5), 350, 390);
        Assert.InRange(Pitch(man.Samples, 0.5), 175, 200);
    }

    /// <summary>
    /// Those who speak in one adventure or one set of lines must be told apart by ear: by their pitch, by how large they
    /// sound, or by a waver in the voice. (That a speaker's pitch is what the voice is heard at is tested above.)
    /// The teacher wanders every map.
    /// </summary>
    [Fact]
    public void SpeakersWhoTalkTogetherAreToldApart()
    {
        using var play = new Playground();
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        // The speakers of a story are the voice= names on its cast lines. The teacher is added to
        // each story, even if the cast does not list her voice.
        var stories = Directory.GetFiles(Path.Combine(content, "adventures"), "story.txt", SearchOption.AllDirectories)
            .Select(story => (story, Regex.Matches(File.ReadAllText(story), @"^cast .*\bvoice=(\w+)", RegexOptions.Multiline)
                .Select(match => match.Groups[1].Value).Append(Speaker.Teacher.Name)));
        var lines = Directory.GetFiles(Path.Combine(content, "voices"), "*.json")
            .Select(file => (file, Regex.Matches(File.ReadAllText(file), @"""speaker"":\s*""(\w+)""").Select(match => match.Groups[1].Value)));

        Assert.All(stories.Concat(lines), group =>
        {
            var voices = group.Item2.Distinct().Select(name => (name, Traits: Voice.TraitsOf(new(name)))).ToList();
            // The ordinal comparison takes each pair once and leaves out a speaker paired with
            // itself.
            foreach (var (a, b) in voices.SelectMany(a => voices.Where(b => string.CompareOrdinal(a.name, b.name) < 0).Select(b => (a, b))))
            {
                // Twelve times the base-2 logarithm of the ratio is the distance in semitones; 2.4
                // is a ratio of about 1.15, such as 300 against 261. One of the three differences
                // is enough.
                bool apart = Math.Abs(12 * Math.Log2(a.Traits.Pitch / b.Traits.Pitch)) >= 2.4
                    || Math.Abs(a.Traits.Timbre - b.Traits.Timbre) >= 0.15 || Math.Abs(a.Traits.Tremble - b.Traits.Tremble) >= 0.3;
                Assert.True(apart, $"{Path.GetRelativePath(content, group.Item1)}: {a.name} and {b.name} sound alike");
            }
        });
    }

    [Fact]
    public void ARecordingWinsAndFaultyLinesAreNamed()
    {
        using var play = new Playground();
        var voices = Directory.CreateDirectory(Path.Combine(play.DataFolder, "voices", "shop")).Parent!.FullName;
        // 8000 samples at 8000 a second last one second, the length by which the recording is
        // known below from the spoken 好 of shop.json.
        File.WriteAllBytes(Path.Combine(voices, "shop", "hello.wav"), Wav.Encode(new(new float[8000], 1, 8000)));
        File.WriteAllText(Path.Combine(voices, "typo.json"), """{ "hello": { "speaker": "boy", "txet": "好" } }""");
        File.WriteAllText(Path.Combine(voices, "shop.json"), """
            { "hello": { "speaker": "boy", "text": "好[hao3]" }, "bye": { "speaker": "cat", "text": "好[hoa3]鿕" } }
            """);
        // The test's folder joins the packaged ones, so Check also sees the packaged lines; that
        // is why the faults are filtered by file name below.
        using var run = new Run(play.Run.Options with { PackageFolders = [play.DataFolder, .. play.Run.Options.PackageFolders] });

        Assert.Equal(1, VoiceLines.Get("shop/hello")!.Length);
        Assert.Null(VoiceLines.Get("typo/hello"));
        // A line with unknown clips still gives a clip, but a silent one, while the line with the
        // misspelt key gives null.
        Assert.All(VoiceLines.Get("shop/bye")!.Samples, sample => Assert.Equal(0, sample));
        Assert.Collection(VoiceLines.Check().Where(fault => fault.Contains("/shop.") || fault.Contains("/typo.")),
            fault => Assert.Contains("bye.speaker", fault),
            fault => Assert.EndsWith("bye.text: no clip for hoa3", fault),
            fault => Assert.EndsWith("bye.text: no clip for 鿕", fault),
            fault => Assert.Contains("txet", fault));
    }

    [Fact]
    public void ThePackagedLinesCanAllBeSaid()
    {
        using var play = new Playground();
        Assert.Empty(VoiceLines.Check());
        Assert.Empty(Voice.MissingSyllables("你好，我是芷岚！"));
    }

    /// <summary>
    /// Gives the pitch in hertz at a point between 0 and 1 of the clip. Silence at the end is cut
    /// off first, so that progress is measured over the voice alone. Three periods are averaged:
    /// marks 200 samples apart over three periods give 3 * 24000 / 200 = 360. The clip must have
    /// 24000 samples a second and at least four marks; taking 4 from the count keeps at + 3 inside
    /// the array.
    /// </summary>
    private static double Pitch(float[] samples, double progress)
    {
        var marks = PitchMarks.Find(samples[..Array.FindLastIndex(samples, sample => sample != 0)], 24000);
        var at = (int)(progress * (marks.Length - 4));
        return 3 * 24000 / (marks[at + 3] - marks[at]);
    }
}
