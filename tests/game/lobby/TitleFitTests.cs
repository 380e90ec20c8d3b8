/*
 * Checks how a title in book marks, its brackets made full-width, is fitted: it stays at 52,
 * shrinks (to 49 for 望洞庭（节选）), breaks before its bracket, or ends at TitleFit.Floor.
 */
using Game.Lobby.Courses;
using Game.Services.Poems;

namespace Tests.Game.Lobby;

public class TitleFitTests
{
    [Theory]
    [InlineData("静夜思", "《静夜思》", 52)]
    [InlineData("悯农(其二)", "《悯农（其二）》", 52)]
    [InlineData("四时田园杂兴(其三十一)", "《四时田园杂兴\n（其三十一）》", 52)]
    [InlineData("望洞庭（节选）", "《望洞庭（节选）》", 49)]
    [InlineData("六月二十七日望湖楼醉书", "《六月二十七日望湖楼醉书》", 34)]
    [InlineData("一二三四五六七八九十一二三四五", "《一二三四五六七八九十一二三四五》", TitleFit.Floor)]
    public void ATitleStaysWholeOnOneLineOrBreaksBeforeItsBracket(string title, string text, float size)
    {
        Assert.Equal((text, size), TitleFit.Lines(BookTitle.Of(title), 448, 52));
    }
}
