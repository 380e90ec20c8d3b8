/*
 * Spoils the story StoryScenario.Errand in one place at a time and checks that StoryCheck names
 * the fault and its line. FaultsOf puts the story into the app as an adventure, points a packaged
 * poem at it, runs the check and keeps the faults of that adventure alone. The unspoilt story must
 * give no fault, or a spoilt case could match one that was there anyway. The expected numbers
 * count the lines of Errand, so a line added or removed there shifts those after it.
 */
using System.Text;
using System.Text.RegularExpressions;
using Workbench.Check.Kinds;
using Workbench.Maps;
using Workbench.Stories;

namespace Tests.Check;

/// <summary>Each case spoils a sound story by one replacement, in which ";" stands for a line break.</summary>
public sealed class StoryCheckTests : AppTest
{
    [Theory]
    [InlineData("牧童：", "牧民：", "37: there is no speaker \"牧民\"")]
    [InlineData("give 桃子", "give 李子", "39: there is no item \"李子\"")]
    [InlineData("(got 家书)", "(got 李子)", "44: \"got 李子\" never happens")]
    [InlineData(" resume=起点", "", "7: resume is not set")]
    [InlineData("skin=boy", "skin=cat", "4: the rig \"person\" has no skin \"cat\"")]
    [InlineData("voice=boy", "voice=cat", "4: there is no voice \"cat\"")]
    [InlineData("sayhi", "dance", "18: the rig \"person\" has no animation \"dance\"")]
    [InlineData("join 诗人", "join 牧童", "33: \"牧童\" cannot be a member")]
    [InlineData("少[shao4]", "少[shoa4]", "58: no clip for shoa4")]
    [InlineData("少[shao4]", "少[shoa4]", "58: 少[shoa4]: there is no syllable shoa4 to say")]
    [InlineData("tip=信", "tip=鿕", "8: the dictionary has no 鿕")]
    [InlineData("read 2", "read 3", "60: the poem has no line 3")]
    [InlineData("unfollow", "send Unfollow", "25: nothing listens to \"Unfollow\"")]
    [InlineData("close;read 2", "read 2", "59: the dialog is still open")]
    [InlineData("close;give 桃子", "if got 桃子;close;end", "36: \"闲聊\" can end with the dialog open")]
    [InlineData("== 相遇 (ready)", "== 相遇", "13: nothing would start \"相遇\"")]
    [InlineData("begin;finish", "begin", "44: the task \"找信\" has no \"finish\"")]
    [InlineData("show 信", "give 桃子", "34: \"give\" would happen again")]
    [InlineData("submit", "", "1: the story needs one \"submit\"")]
    [InlineData("view 河 码头", "finish", "54: \"渡河\" is not a task")]
    [InlineData("我的{家书}不见了。", "我在码头[tou2]等你。", "21: 码头 ends light (ma3 tou5), but 头 is marked tou2")]
    [InlineData("信在前面。", "信在这儿。", "37: 这儿 would be said as two syllables")]
    [InlineData("信在前面。", "还[huán]信。", "37: 还[huán]: the mark would be shown")]
    public void AFaultIsNamedWithItsLine(string sound, string spoilt, string fault) => Assert.Contains(
        FaultsOf(StoryScenario.Errand.Replace(sound.Replace(';', '\n'), spoilt.Replace(';', '\n'))),
        found => found.StartsWith($"adventures/yard/story.txt:{fault}"));

    /// <summary>
    /// The name changes in the story alone, so the map still asks for the old one and the fault is
    /// reported in map.json.
    /// </summary>
    [Fact]
    public void AZoneMustNameABlock() => Assert.Contains(
        FaultsOf(StoryScenario.Errand.Replace("过河", "渡口")), found => found.Contains("map.json") && found.Contains("\"过河\""));

    [Fact]
    public void ASoundStoryHasNoFaultAndIsListed()
    {
        Assert.Empty(FaultsOf(StoryScenario.Errand));
        var listing = App.Do(() => StoryCommand.List(new Script(Yard.Key), inColor: false).ToList());
        Assert.Contains("  21  #66A9C9 [RPG/对话] 诗人 : 我的{家书}不见了。  # 设置对话", listing);
        Assert.Contains("  19  #1781B5 [RPG/人物] <-- 芷岚 ------  # 设置对话者", listing);
    }

    private List<string> FaultsOf(string story)
    {
        const string poem = "poems/06_015_0014.json";
        Yard.AddTo(App, story);
        // The lookbehind matches the field name without taking it in, so only the value up to the
        // next quotation mark is replaced.
        var onTheYard = Regex.Replace(Resources.Files.ReadText(poem)!, "(?<=\"mapName\": \")[^\"]*", Yard.Key);
        App.AddContent(poem, Encoding.UTF8.GetBytes(onTheYard));
        // The check also looks at packaged adventures, and their faults would blur the result.
        return App.Do(new StoryCheck().FindFaults).FindAll(fault => fault.StartsWith($"adventures/{Yard.Key}/"));
    }
}
