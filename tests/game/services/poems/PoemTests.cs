/*
 * Checks poems from their text to their sound: pinyin readings, the packaged library, poet names,
 * the loading of poems and maps, and speech. A Playground is made for each test and disposed after
 * it, and the managers are reached through their static instances. Loading is written as routines,
 * which a test starts and runs to the end with app.Finish, or leaves half done to see what happens
 * in between.
 */
namespace Tests.Game.Services.Poems;

public sealed class PoemTests : IDisposable
{
    private readonly Playground app = new();

    private static PoemMgr Poems => PoemMgr.Instance;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The number goes to the end of the syllable and ü is written v, so lǘ gives lv2. The syllable
    /// bū comes out as bu4, a numbered one passes unchanged, and an unmarked one gets no number.
    /// </summary>
    [Theory]
    [InlineData("mǎ", "ma3"), InlineData("bū", "bu4"), InlineData("ma3", "ma3"), InlineData("de", "de")]
    [InlineData("lǜ", "lv4"), InlineData("lǘ", "lv2"), InlineData("ǖ", "v1")]
    public void ToneMarksBecomeNumbers(string marked, string numbered) =>
        Assert.Equal(numbered, PinyinParser.FromPinyinToNum(marked));

    [Theory]
    [InlineData("床 前，月", "a b", true, "床a 前b ，- 月yuè")]
    [InlineData("床[x]，前[y][z]月", "a", false, "床a 前z 月yuè")]
    [InlineData("[x]床、前", "a b c", true, "床a 、b 前c")]
    [InlineData("床]前[x]", "", true, "床chuáng ]- 前x")]
    public void ReadingsComeFromTheListThenAMarkThenTheDictionary(string text, string readings, bool withSymbol, string expected)
    {
        // The list is used up by position, symbols included: in "[x]床、前" the 、 takes b and 前 takes
        // c. Where the list ends, the last mark behind the character counts, so 前[y][z] reads z,
        // and after that the dictionary. A space and a leading mark vanish, a stray ] stays as a
        // symbol, and a null reading shows as "-".
        var words = new PhraseWithPinyin { wordString = text, pinyinString = readings }.GetWords(withSymbol, withPinyin: true);
        Assert.Equal(expected, string.Join(' ', words.Select(word => word.cn + (word.pinyin ?? "-"))));
    }

    [Fact]
    public void EveryPoemLoadsUnderItsAddressAndCanBeSpokenAndWritten()
    {
        var briefs = PoemLibrary.Ids.ConvertAll(id => PoemLibrary.FindBrief(id)!);
        // This goes one way: an address that can be drawn must exist in the library, but a library
        // poem need not be drawable.
        Assert.Empty(PoemMgr.RandomAddrs.Except(briefs.Select(brief => brief.GetPoemAddr())));
        foreach (var poem in briefs.Select(brief => Catalog.Read<PoemDataSet>(brief.GetPoemAddr())))
        {
            // The title, the poet and the dynasty are spoken as well as the lines, so they must
            // meet the same demands.
            Assert.All(poem.content.Concat([poem.title, poem.authorData.author, poem.authorData.dynasty!.title]), phrase =>
            {
                Assert.Equal(phrase.GetCharNum(), phrase.GetReadings().Length);
                Assert.Empty(Voice.MissingSyllables(phrase.wordString, phrase.pinyinString, Pace.Poem));
                Assert.True(phrase.audio!.Length > 0.2f);
            });
            Assert.All(poem.content, line => Assert.NotSame(line.audio, line.GetAudio2()));
            Assert.All(poem.content.SelectMany(line => line.GetWords(false, true)), word =>
            {
                Assert.NotNull(SpeechCtrl.Instance.GetWordClip(word));
                // A character's strokes are read aloud when it is written, so its dictionary entry
                // must exist and its strokes must have recordings.
                Assert.All(DictHandle.FindDict(word.cn[0])!.s,
                    stroke => Assert.NotNull(StrokeNames.Voices.FindAudio($"{stroke}")));
            });
        }
    }

    [Fact]
    public void APoemLetsGoOfTheSoundOfALineThatOtherLinesCrowdOut()
    {
        var line = Catalog.Read<PoemDataSet>("06_015_0014").content[0];
        // From here on the test holds the clip weakly; a strong reference in this method would
        // keep it alive and fail the check.
        var heard = Hear(line);
        // Sixty other lines at the same pace are meant to push the first one out of whatever keeps
        // recent voices.
        for (var other = 0; other < 60; other++) Voice.Line($"other{other}", "两岸猿声啼不住，", Speaker.Zhilan, pace: Pace.Poem);
        GC.Collect();
        Assert.False(heard.TryGetTarget(out _));
        // The phrase can still make its sound again after the old clip is gone.
        Assert.InRange(line.audio!.Length, 0.2f, 10);
    }

    [Theory]
    [InlineData("{\"poemId\":", "poems/bad.json"), InlineData("""{"poemId":"other"}""", "poemId")]
    [InlineData("""{"poemId":"bad","title":{"wordString":"题"}}""", "content")]
    public void ABadPoemIsLoggedAndSkipped(string json, string complaint)
    {
        SafeFile.Write(Path.Combine(app.DataFolder, "poems", "bad.json"), System.Text.Encoding.UTF8.GetBytes(json));
        // The data folder replaces the package folders, so bad.json is all the content there is.
        // That is also why the dictionary lookup at the end finds no reading for 月.
        using var run = new Run(app.Run.Options with { PackageFolders = [app.DataFolder] });
        PoemLibrary.Install();
        Assert.Null(PoemLibrary.FindBrief("bad"));
        // The complaint points at the trouble: the file's path for torn JSON, poemId where the id
        // differs from the file name, content where the lines are missing.
        Assert.True(app.Log.Mentions(complaint));
        Assert.Equal("", DictHandle.FindPinyin('月'));
    }

    /// <summary>
    /// 乐府 and 民歌 join the dynasty without a dot, and keep it even when the name stands alone. The
    /// stored form has its dot in all cases, so a poet without a dynasty becomes ".佚名".
    /// </summary>
    [Theory]
    [InlineData("唐", "李白", "唐·李白", "李白", "唐.李白")]
    [InlineData("汉", "乐府", "汉乐府", "汉乐府", "汉.乐府")]
    [InlineData("北朝", "民歌", "北朝民歌", "北朝民歌", "北朝.民歌")]
    [InlineData(null, "佚名", "佚名", "佚名", ".佚名")]
    public void APoetIsShownAsTheTextbookPrintsHimButStoredWithADot(
        string? dynasty, string name, string line, string alone, string stored)
    {
        var poet = new AuthorDataSet
        {
            author = new() { wordString = name },
            dynasty = dynasty is null ? null : new() { title = new() { wordString = dynasty } },
        };
        Assert.Equal((line, alone, stored), (poet.GetShownString(), poet.GetShownName(), poet.GetDynastyAuthorString()));
    }

    [Fact]
    public void TheDefaultPoemLoadsAndAnUnknownOneLeavesNone()
    {
        app.Finish(Poems.Init());
        var poem = Poems.currPoem!;
        Assert.Equal(("06_015_0014-回乡偶书", "唐.贺知章"), (Poems.currAddr, poem.GetPoetString()));
        // Punctuation is not counted: four lines of seven characters make 28.
        Assert.Equal((7, 28, 28), (poem.GetMaxRowNum(), poem.GetTotalWordCount(), poem.GetAllWordsStr().Length));
        // With the poem already loaded, a second Init has nothing to do and ends at its first
        // step.
        Assert.False(Poems.Init().MoveNext());

        // An address that leads nowhere must clear the poem loaded above, not leave it standing as
        // the current one.
        Poems.SetAddr("../x-无");
        app.Finish(Poems.PreLoadMap());
        Assert.Null(Poems.currPoem);
    }

    [Fact]
    public void AMapIsReleasedLateButNeverServesTheNextPoem()
    {
        foreach (var name in new[] { "first", "second" })
        {
            Catalog.Register(name, () => new Node(name));
            Poems.SetCurrPoem(new() { poemId = name, mapName = name });
            app.Finish(Poems.PreLoadMap());
            // The second round starts with no wait after ReleaseMap, so a template left over from
            // the first poem would show here by its name.
            Assert.Equal(name, Poems.mapTemplate!.Build().Name);
            Poems.ReleaseMap();
        }

        app.Wait(1.3f);
        Assert.Null(Poems.mapTemplate);
    }

    [Fact]
    public void EveryRandomPoemComesUpAndLeavesTheCurrentOneAlone()
    {
        var drawn = new HashSet<string>();
        // Sixty draws make it very unlikely that an address is missed by chance; a failure points
        // to one that cannot come up.
        for (var i = 0; i < 60; i++)
        {
            app.Finish(Poems.InitRandomPoem());
            drawn.Add(Poems.GetRandomPoem()!.GetAddr());
        }

        Assert.Equal(PoemMgr.RandomAddrs.Order(), drawn.Order());
        Assert.Null(Poems.currPoem);
    }

    [Fact]
    public void TheSpareHolderLoadsItsPoemUnlessOneIsSetMeanwhile()
    {
        PoemDataSet offered = new(), chosen = new();
        Catalog.RegisterValue("画", () => offered);
        // The first call finds nothing and returns null, but it starts the load that the later
        // steps complete.
        Assert.Null(app.Do(DBCtrl.GetCurrPoem));
        DBCtrl.SetCurrPoem(chosen);
        app.Step(3);
        // The load has had time to finish by now, and must not overwrite the poem that was set
        // while it ran.
        Assert.Same(chosen, DBCtrl.GetCurrPoem());

        DBCtrl.ClearCurrPoem();
        Assert.Null(app.Do(DBCtrl.GetCurrPoem));
        app.Step(3);
        Assert.Same(offered, DBCtrl.GetCurrPoem());
    }

    [Fact]
    public void SpeechJoinsSyllablesAndSkipsWhatHasNone()
    {
        var speech = SpeechCtrl.Instance;
        // The speak methods return a length in seconds, so the sentence must last as long as its
        // two syllables, with nothing added for punctuation.
        Assert.Equal(speech.SpeakWithChar('明') + speech.SpeakWithPinyin("yuè"), speech.SpeakWithString("明，月。"), 0.001);
        Assert.Equal(0, speech.SpeakWithString("，"));
        Assert.True(app.Log.Mentions("音频合成失败 => ，"));
        Assert.Throws<ArgumentNullException>(() => speech.SpeakWithWord(new() { cn = "月", pinyin = "" }));
        Assert.False(speech.GetAudioSource().IsPlaying);

        app.Finish(speech.SpeakWithPinyinRoutine("yue4"));
        Assert.True(speech.GetAudioSource().IsPlaying);
        // Tone 5 is the neutral tone, so fa5 must sound as long as the plain syllable fa.
        Assert.Equal(speech.SpeakWithPinyin("fa"), speech.SpeakWithWord(new() { cn = "发", pinyin = "fa5" }));
    }

    // Apart, so that nothing on this stack holds the clip.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<AudioClip> Hear(Phrase line)
    {
        var clip = line.audio!;
        // While the clip is kept, a second read returns the same object and does not make the
        // sound anew.
        Assert.Same(clip, line.audio);
        _ = clip.Samples;
        return new(clip);
    }
}
