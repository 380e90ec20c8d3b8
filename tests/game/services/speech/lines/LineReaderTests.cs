using Game.Services.Speech;
using Game.Services.Speech.Lines;

namespace Tests.Game.Services.Speech.Lines;

public class LineReaderTests
{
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

    [Theory]
    [InlineData("床前明月光，疑是地上霜。", "床前|明月光|疑是|地上霜|")]
    [InlineData("朝辞白帝彩云间，", "朝辞白帝|彩云间|")]
    [InlineData("赋得古原草送别", "赋得古原草送别")]
    [InlineData("“鹅，鹅<br>鹅”", "鹅|鹅|鹅")]
    public void VerseBreaksAtItsMarksAndCaesuras(string text, string expected) =>
        Assert.Equal(expected, string.Concat(Read(text, pace: Pace.Poem).Select(s => s.Character + (s.Break > 0 ? "|" : ""))));

    private static List<Syllable> Read(string text, string? pinyin = null, Pace pace = Pace.Talk) =>
        LineReader.Read(text, pinyin, pace, _ => "hái");
}
