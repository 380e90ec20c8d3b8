/*
 * Checks how LineReader turns text into syllables: which reading each character gets, how tones
 * change beside each other, how digits are spelled out and where verse pauses. The dictionary is
 * replaced by one that answers hái for each character, so hai2 in an expected result mostly shows
 * that neither the author, a mark nor a word gave a reading. Tests of words pass the small table
 * Words as well; the others go through the helper Read, which passes none.
 */
using Game.Services.Speech;
using Game.Services.Poems.Dictionary;
using Game.Services.Speech.Lines;

namespace Tests.Game.Services.Speech.Lines;

public class LineReaderTests
{
    /// <summary>
    /// The rows show the changes of tone: a third tone before a third becomes second (xiao2 ma3)
    /// unless a mark parts them; 一 becomes yi2 before a fourth tone and yi4 before others, but
    /// stays yi1 in 一二, 第一 and 一年级. Tags and Latin letters give no syllable, so the digits in a tag
    /// are not read out. A digit takes nothing from the listed pinyin: three readings serve 第, 个
    /// and 个, while each 2 gets its own.
    /// </summary>
    [Theory]
    [InlineData("你好，小马", "nǐ hǎo xiǎo mǎ", "ni2 hao3 xiao2 ma3")]
    [InlineData("好，好", "hǎo hǎo", "hao3 hao3")]
    [InlineData("一片一行", "yī piàn yī háng", "yi2 pian4 yi4 hang2")]
    [InlineData("一二，第一天，一年级", "yī èr dì yī tiān yī nián jí", "yi1 er4 di4 yi1 tian1 yi1 nian2 ji2")]
    [InlineData("不是不来", "bù shì bù lái", "bu2 shi4 bu4 lai2")]
    [InlineData("谢谢姐姐", "xiè xiè jiě jiě", "xie4 xie jie3 jie")]
    [InlineData("绿略嗯", "lǜ lüè ǹg", "lv4 lve4 ng4")]
    [InlineData("还还[huan2]一[yi1]片[pian4]子[zi0]", null, "hai2 huan2 yi1 pian4 zi")]
    [InlineData("<color=#112233>还</color><size=40>OK还[huan2]</size>", "", "hai2 huan2")]
    [InlineData("第2个，2个", "dì gè gè", "di4 er4 ge4 liang3 ge4")]
    public void ReadingsComeFromTheAuthorOrTheDictionaryAndChangeAsInSpeech(string text, string? pinyin, string expected) =>
        Assert.Equal(expected, string.Join(' ', Read(text, pinyin).Select(syllable => syllable.ClipName)));

    /// <summary>
    /// Zeros inside a number are said once (2005), and a number below twenty drops its leading 一
    /// while 110 keeps it. Digits are read one by one in a year before 年, after a decimal point,
    /// and when the number starts with zeros.
    /// </summary>
    [Theory]
    [InlineData("0", "零")]
    [InlineData("15", "十五")]
    [InlineData("110", "一百一十")]
    [InlineData("2005", "两千零五")]
    [InlineData("100200", "十万零二百")]
    [InlineData("2025年", "二零二五年")]
    [InlineData("1.05", "一点零五")]
    [InlineData("007", "零零七")]
    public void DigitsAreReadAsNumbers(string text, string expected) =>
        Assert.Equal(expected, string.Concat(Read(text).Select(syllable => syllable.Character)));

    /// <summary>
    /// Five syllables pause after the second and seven after the fourth, but the seven of a title
    /// without any mark have no pause. A line break counts like a mark; a closing quotation mark
    /// alone does not.
    /// </summary>
    [Theory]
    [InlineData("床前明月光，疑是地上霜。", "床前|明月光|疑是|地上霜|")]
    [InlineData("朝辞白帝彩云间，", "朝辞白帝|彩云间|")]
    [InlineData("赋得古原草送别", "赋得古原草送别")]
    [InlineData("“鹅，鹅<br>鹅”", "鹅|鹅|鹅")]
    public void VerseBreaksAtItsMarksAndCaesuras(string text, string expected) =>
        Assert.Equal(expected, string.Concat(Read(text, pace: Pace.Poem).Select(s => s.Character + (s.Break > 0 ? "|" : ""))));

    /// <summary>Tone changes reach across the pause of verse, but not across a mark.</summary>
    [Theory]
    [InlineData("能不忆江南？", "néng bù yì jiāng nán", "neng2 bu2 yi4 jiang1 nan2")]
    [InlineData("不，要。", "bù yào", "bu4 yao4")]
    public void OneAndNotChangeBeforeTheNextSyllableInVerse(string text, string pinyin, string expected) =>
        Assert.Equal(expected, Clips(Read(text, pinyin, Pace.Poem)));

    /// <summary>
    /// Each row holds a word, a tab and its readings, parted by a bar if there are several; tone 5
    /// is the light tone. The verbs are characters that may be doubled, as in 问问.
    /// </summary>
    private static readonly WordTable Words = new(
        "东西\tdong1 xi1|dong1 xi5\n码头\tma3 tou5\n码头工人\tma3 tou5 gong1 ren2\n还是\thai2 shi5\n长大\tzhang3 da4\n",
        verbs: "问看长");

    /// <summary>
    /// 码头工人 wins over the shorter 码头, braces do not cut a word but a comma does, and a mark on one
    /// character beats the table. The second 问 of 问问 turns light, as does 一 in 问一问. In 一长一长 nothing
    /// turns light, although 长一长 stands inside it.
    /// </summary>
    [Theory]
    [InlineData("码头工人还是长大了", "ma3 tou gong1 ren2 hai2 shi zhang3 da4 hai2")]
    [InlineData("东西", "dong1 xi1")]
    [InlineData("码{头}", "ma3 tou")]
    [InlineData("码，头", "hai2 hai2")]
    [InlineData("码头[tou2]", "ma3 tou2")]
    [InlineData("问问，问一问，看[kan4]看[kan4]", "hai2 hai hai2 yi hai2 kan4 kan4")]
    [InlineData("长长，一长一长", "hai2 hai hai2 hai2 hai2 hai2")]
    public void TalkIsReadByTheLongestWordsFirstAndAMarkWins(string text, string expected) =>
        Assert.Equal(expected, Clips(LineReader.Read(text, null, Pace.Talk, _ => "hái", Words)));

    [Fact]
    public void ListedReadingsAndVerseKeepTheirOwnReadings()
    {
        Assert.Equal("ma3 tou2", Clips(LineReader.Read("码头", "mǎ tóu", Pace.Talk, _ => "hái", Words)));
        // Verse passes over the table even when it is given, so both syllables fall back to the
        // dictionary.
        Assert.Equal("hai2 hai2", Clips(LineReader.Read("码头", null, Pace.Poem, _ => "hái", Words)));
    }

    [Fact]
    public void TheTableKnowsWhichWordsAlwaysEndLight()
    {
        Assert.Equal(["dong1 xi1", "dong1 xi5"], Words.ReadingsOf("东西"));
        Assert.Empty(Words.ReadingsOf("东"));
        Assert.Empty(new WordTable("").ReadingsOf("码头"));
        // 东西 has one reading with a light ending and one without, so it does not count as ending
        // light.
        Assert.Equal((true, false), (Words.EndsLight("码头"), Words.EndsLight("东西")));
        // The result is the length of the longest word at the start of the text: 码头工 still holds
        // 码头, and 码 alone holds nothing.
        Assert.Equal((4, 2, 0), (Words.LongestAt("码头工人们"), Words.LongestAt("码头工"), Words.LongestAt("码")));
        var light = LineReader.Read("到码头[tou2]去", null, Pace.Talk, _ => "hái", Words);
        // The word is noted on its last syllable even though the mark made that syllable full, so
        // one can see where a mark overrides a light ending.
        Assert.Equal([null, null, "码头", null], light.Select(syllable => syllable.LightWord));
        Assert.Equal([false, false, true, false], light.Select(syllable => syllable.IsHandRead));
    }

    private static string Clips(IEnumerable<Syllable> line) => string.Join(' ', line.Select(syllable => syllable.ClipName));

    private static List<Syllable> Read(string text, string? pinyin = null, Pace pace = Pace.Talk) =>
        LineReader.Read(text, pinyin, pace, _ => "hái");
}
