/*
 * Reads whole spoken lines through Voice, with the dictionaries that come with the game, and
 * compares the names of the clips chosen for each syllable. A clip name ends in its tone digit,
 * and a syllable said light has no digit. Each test holds a Playground open for its whole body.
 */
using Game.Services.Speech;
using Game.Services.Speech.Lines;

namespace Tests.Game.Services.Speech;

/// <summary>Lines heard as the game says them, with the packaged dictionaries.</summary>
public class TalkTests
{
    [Theory]
    [InlineData("船夫在码头等我们呢。", "码头", "ma3 tou")]
    [InlineData("哇，太阳出来了！", "太阳", "tai4 yang")]
    [InlineData("早上出发，晚上就到！", "早上", "zao3 shang")]
    [InlineData("石头上有只小猿猴，去看看。", "看看", "kan4 kan")]
    [InlineData("你真厉害！", "厉害", "li4 hai")]
    [InlineData("好吧，还是彩色的山好看。", "还是", "hai2 shi")]
    [InlineData("等你长大了，再来。", "长大", "zhang3 da4")]
    [InlineData("妈妈谢谢你！", "妈妈谢谢", "ma1 ma xie4 xie")]
    [InlineData("我们找人问一问吧。", "问一问", "wen4 yi wen4")]
    [InlineData("船夫在码头[tou2]等我们呢。", "码头", "ma3 tou2")]
    public void TalkIsReadByWordsAndAMarkStillWins(string line, string word, string expected)
    {
        using var play = new Playground();
        // Marks give no syllable, so only the letters before the word are counted: in 哇，太阳出来了！ the
        // word starts at index 2 but at syllable 1.
        int before = line[..line.IndexOf(word)].Count(char.IsLetter);
        var said = Voice.Read(line).Skip(before).Take(word.Length);
        Assert.Equal(expected, string.Join(' ', said.Select(syllable => syllable.ClipName)));
    }

    [Fact]
    public void ALightSyllableIsSaidShortAndSoft()
    {
        using var play = new Playground();
        var (light, marked) = (Voice.Plan("码头", Speaker.Man), Voice.Plan("码头[tou2]", Speaker.Man));
        Assert.True(light.Notes[1].Stress < marked.Notes[1].Stress);
        Assert.True(Voice.Line("light", "码头", Speaker.Man).Length < Voice.Line("full", "码头[tou2]", Speaker.Man).Length);
    }

    [Fact]
    public void VerseKeepsItsReadingsAndChangesNotAcrossItsPause()
    {
        using var play = new Playground();
        var line = Catalog.Read<PoemDataSet>("06_024_0033").content[^1];
        Assert.Equal("能不忆江南？", line.wordString);
        // Verse of five syllables pauses after the second, so 不 stands before the pause and 忆
        // after it; the fourth tone of 忆 still turns bu4 into bu2.
        Assert.Equal("neng2 bu2 yi4 jiang1 nan2", string.Join(' ', Voice.Read(line.wordString, line.pinyinString, Pace.Poem)
            .Select(syllable => syllable.ClipName)));
    }
}
