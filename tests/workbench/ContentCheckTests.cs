/*
 * Runs the content checks first on the packaged files, which must show no fault, and then on files
 * spoilt on purpose, whose fault must be named in the expected words. Most spoilt cases go through
 * Expect, which adds a changed copy of one file to the app, runs one check and looks for the
 * fault. Two tests read the dictionary directly instead, to hold certain entries in place. The
 * cases quote the packaged files letter by letter, so rewording or respacing those files can leave
 * a case with nothing to replace.
 */
using System.Text;
using System.Text.Json;
using Workbench.Check;
using Workbench.Check.Kinds;

namespace Tests.Check;

public sealed class PackagedContentTests : AppTest
{
    /// <summary>
    /// A case carries the type of a check, and the test finds the check itself again by that type.
    /// </summary>
    public static TheoryData<Type> Checks => [.. ContentCheck.All.Select(check => check.GetType())];

    [Theory, MemberData(nameof(Checks))]
    public void ThePackagedContentIsSound(Type kind)
    {
        var faults = App.Do(ContentCheck.All.Single(kind.IsInstanceOfType).FindFaults);
        // The faults become the message, so a failing run lists them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}

/// <summary>Each case spoils one packaged file by a replacement, or adds a file that holds only the new text.</summary>
public sealed class ContentCheckTests : AppTest
{
    private const string Poem = "poems/06_015_0014.json", Dict = "map/dict.json";

    /// <summary>
    /// Each case breaks one rule. Without huí the line has 7 characters but 6 readings; shāo is
    /// refused because the dictionary does not give it for 少, and xiǒa because it has no clip.
    /// Putting 龘 into the line appears twice, since that one change raises two faults, one about
    /// the dictionary and one about the strokes.
    /// </summary>
    [Theory]
    [InlineData("\"topics\"", "\"topix\"", "topix: is an unknown field")]
    [InlineData("\"poemId\": \"0", "\"poemId\": \"", "poemId: must be the same")]
    [InlineData("art/thumbs/", "art/thumb/", "thumb: there is no picture")]
    [InlineData("\"mapName\": \"", "\"mapName\": \"no", "mapName: there is no map")]
    [InlineData("lǎo dà huí", "lǎo dà", "content[0]: has 7 characters but 6 readings")]
    [InlineData("shào xiǎo", "shāo xiǎo", "content[0]: the dictionary does not read 少 as shāo")]
    [InlineData("shào xiǎo", "shào xiǒa", "content[0].pinyinString: no clip for xiǒa")]
    [InlineData("shào xiǎo", "shào xiao3", "content[0].pinyinString: xiao3 would be shown as it is written")]
    [InlineData("少小", "少龘", "content[0]: the dictionary has no 龘")]
    [InlineData("少小", "少龘", "content[0].wordString: there are no strokes for 龘")]
    [InlineData("思念", "思🐱", "topics: the font has no 🐱")]
    [InlineData("少小", "少、小", "content[0].wordString: 、 would be taken for a character")]
    public void AFaultInAPoemIsNamed(string sound, string spoilt, string fault) => Expect<PoemCheck>(Poem, sound, spoilt, fault);

    /// <summary>
    /// The number sn, the list s and the traced strokes must agree. The first case changes the
    /// number alone, so 5 stands against a list of 4. The second shortens number and list together
    /// to 3, so only the 4 traced strokes give it away.
    /// </summary>
    [Theory]
    [InlineData("\"小\", \"sn\": \"4\"", "\"小\", \"sn\": \"5\"", "少.sn: is 5, but \"s\" has 4")]
    [InlineData("\"4\", \"s\": \"㇑㇒㇔㇒\"", "\"3\", \"s\": \"㇑㇒㇔\"", "少.sn: is 3, but 4 are traced")]
    [InlineData("㇑㇒㇔㇒", "㇑㇒㇔x", "少.s: map/strokes.json has no x")]
    public void AFaultInTheDictionaryIsNamed(string sound, string spoilt, string fault) =>
        Expect<DictionaryCheck>(Dict, sound, spoilt, fault);

    /// <summary>
    /// The first case takes the mark from the right option and leaves none; the second marks
    /// another option and makes two.
    /// </summary>
    [Theory]
    [InlineData("\"家乡\", \"picture\": \"quiz_home\", \"correct\": true", "\"家乡\", \"picture\": \"quiz_home\"",
        "line 3, questions[0]: has no right answer among its options")]
    [InlineData("\"quiz_man\"", "\"quiz_man\", \"correct\": true", "line 11, questions[1]: has 2 right answers")]
    public void AQuestionMustHaveOneRightAnswer(string sound, string spoilt, string fault) =>
        Expect<QuizAnswerCheck>("adventures/回乡偶书/questions.json", sound, spoilt, fault);

    /// <summary>
    /// The second case spoils the entry just as a dictionary case above does, but here another
    /// check must find it and word it in its own way.
    /// </summary>
    [Theory]
    [InlineData("\"食\", \"py\": [\"shí\", \"sì\"], \"p\": \"食\"", "\"食\", \"py\": [\"shí\", \"sì\"], \"p\": \"飠\"", "食",
        "食.p: 飠 is not a radical of the standard list")]
    [InlineData("\"4\", \"s\": \"㇑㇒㇔㇒\"", "\"3\", \"s\": \"㇑㇒㇔\"", "少", "少.s: names 3 strokes, but 4 are traced")]
    public void ARadicalOrStrokeSequenceOffTheStandardIsNamed(string sound, string spoilt, string character, string fault)
    {
        // The line is looked up in the unspoilt file, which works because the replacements add no
        // line breaks. FindIndex counts from 0 and the faults count from 1.
        var line = Array.FindIndex(Resources.Files.ReadText(Dict)!.Split('\n'), text => text.Contains($"\"c\": \"{character}\"")) + 1;
        Expect<RadicalCheck>(Dict, sound, spoilt, $"line {line}, {fault}");
    }

    /// <summary>
    /// These entries are read as they are packaged; the field p holds the radical, so 悲 must give
    /// 心.
    /// </summary>
    [Theory]
    [InlineData("悲", "心"), InlineData("琵", "王"), InlineData("玫", "王"), InlineData("食", "食"), InlineData("恭", "心")]
    [InlineData("慕", "心")]
    public void TheCardShowsTheStandardRadical(string character, string radical) =>
        Assert.Equal(radical, App.Do(() => DictHandle.FindDict(character[0])!.p));

    /// <summary>
    /// In each of these characters the part 马 must end in the rising stroke ㇀ and not in the level
    /// ㇐. The sequence is searched for within the whole, because 妈 or 码 has other strokes besides.
    /// </summary>
    [Theory]
    [InlineData("马"), InlineData("妈"), InlineData("骑"), InlineData("驾"), InlineData("码")]
    public void TheLastStrokeOfMaIsARise(string character)
    {
        var strokes = App.Do(() => DictHandle.FindDict(character[0])!.s);
        Assert.Contains("㇕㇉㇀", strokes);
        Assert.DoesNotContain("㇕㇉㇐", strokes);
    }

    [Fact]
    public void AGradeMustListPoemsThatExist() =>
        Expect<GradeCheck>("catalogue/GradeList.json", "06_003_0001", "x", "gradeDataSets[0].courseItem[0]: there is no poem");

    /// <summary>
    /// Renaming the animation in the rig leaves a request for "die" without an answer.
    /// </summary>
    [Fact]
    public void ARigMustHaveWhatIsAskedOfIt() =>
        Expect<RigCheck>("rigs/zhilan.json", "\"die\"", "\"nap\"", "animations: \"zhilan\" has no animation \"die\"");

    [Fact]
    public void AVoiceLineMaySayAReadingLightlyButNotInventOne()
    {
        // The mark huan has no tone number and passes as a light reading, while ni4 is no reading
        // of 你. Assert.Single shows that the first mark raises no fault of its own.
        const string line = """{ "hi": { "speaker": "boy", "text": "喜欢[huan]你[ni4]" } }""";
        Assert.Single(Expect<SoundCheck>("voices/x.json", "", line, "hi.text: the dictionary does not read 你 as ni4"));
    }

    /// <summary>
    /// A null fault means that the line must pass. 早上 is refused with shàng because the word ends
    /// light, but 东西 passes with xī because the word table has that reading as well. The mark fa6
    /// fails because tones end at 5.
    /// </summary>
    [Theory]
    [InlineData("早上", "zǎo shàng", "早上 ends light (zao3 shang5), but 上 is marked shang4")]
    [InlineData("东西", "dōng xī", null)]
    [InlineData("头发[fa5]", null, null)]
    [InlineData("头发[fa6]", null, "发[fa6]: the mark would be shown; write small letters and a tone number")]
    [InlineData("绿[lǜ]", null, "绿[lǜ]: the mark would be shown")]
    [InlineData("好[hoa3]", null, "no clip for hoa3")]
    [InlineData("一会儿", null, "一会儿 would be said as two syllables")]
    public void AHandReadingMustAgreeWithTheWordAndBeShownAndSaid(string text, string? pinyin, string? fault)
    {
        var line = new Dictionary<string, object?> { ["speaker"] = "boy", ["text"] = text, ["pinyinString"] = pinyin };
        // The only entry is called hi, which is why the faults below begin with hi.text.
        App.AddContent("voices/x.json", JsonSerializer.SerializeToUtf8Bytes(new { hi = line }));
        // Faults in other files do not concern the case.
        var faults = App.Do(new SoundCheck().FindFaults).FindAll(found => found.StartsWith("voices/x.json"));
        if (fault is null) Assert.Empty(faults);
        else Assert.True(faults.Any(found => found.StartsWith($"voices/x.json: hi.text: {fault}")), string.Join('\n', faults));
    }

    [Fact]
    public void AnEffectMustHaveItsClip()
    {
        // The effect has a file but no score, and the check must notice that; the content of the
        // file plays no part here.
        App.AddContent("Sounds/SoundEffect/flip.wav", []);
        Assert.Contains("scores: there is no sound \"flip\"", App.Do(new SoundCheck().FindFaults));
    }

    [Fact]
    public void ADrawingMustLoadAndFindWhatItRefersTo()
    {
        // This drawing breaks off inside its first tag, so it cannot load, while the one below is
        // well formed but refers to two things that do not exist.
        App.AddContent("art/cut.svg", "<svg"u8.ToArray());
        const string drawing = """<svg width="9" height="9"><path fill="url(#sky)"/><image href="gone.svg"/></svg>""";
        var faults = Expect<ArtCheck>("art/x.svg", "", drawing, "line 1, fill: there is no \"#sky\"");
        Assert.Contains("art/x.svg: line 1, href: there is no \"gone.svg\"", faults);
        // Only the file is compared, so the case does not depend on how the parser words its
        // error.
        Assert.Contains(faults, fault => fault.StartsWith("art/cut.svg: "));
    }

    /// <summary>
    /// Both tracks are new files, so the fault is located by its place in the list: [0] is the
    /// first cue.
    /// </summary>
    [Theory]
    [InlineData("""[{ "at": 0, "kind": "Line", "name": "no/line" }]""", "[0].name: there is no")]
    [InlineData("""[{ "at": 0, "kind": "Effect", "name": "pop", "loud": 1 }]""", "[0].loud: is an unknown field")]
    public void AFaultInASoundTrackIsNamed(string cues, string fault) => Expect<FilmCheck>("videos/x.json", "", cues, fault);

    private List<string> Expect<T>(string file, string sound, string spoilt, string fault) where T : ContentCheck, new()
    {
        // A file that is not packaged reads as null, and the new text then becomes its whole
        // content. The empty search text is for such files only, because Replace throws on it.
        App.AddContent(file, Encoding.UTF8.GetBytes(Resources.Files.ReadText(file)?.Replace(sound, spoilt) ?? spoilt));
        var faults = App.Do(new T().FindFaults);
        // Only the beginning is compared, so a case may leave out the end of a long message. The
        // whole list is returned for callers that expect more than one fault.
        Assert.Contains(faults, found => found.StartsWith($"{file}: {fault}"));
        return faults;
    }
}
