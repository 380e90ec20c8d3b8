/*
 * Lays out marked-up text through the running app and reads line breaks, alignment and shrinking
 * back from the rectangles of single characters.
 */
namespace Tests.Engine.Drawing;

public class LabelTests : AppTest
{
    [Theory]
    [InlineData("床前明月光疑是地上霜", "床前明月光|疑是地上霜")]
    [InlineData("床前明月光，疑是地上霜。", "床前明月|光，疑是地|上霜。")]
    [InlineData("我会背诗《咏鹅》", "我会背诗|《咏鹅》")]
    [InlineData("一二三四poems", "一二三四|poems")]
    [InlineData("<#F00>床前</color><size=80>明月</size>光", "床前明|月光")]
    [InlineData("床<br>1<2", "床\n|1<2")]
    public void LinesBreakByChineseRules(string text, string expected)
    {
        // At size 40 a 200 wide box holds five characters. A comma may not begin a line, so 光
        // moves down with it.
        Show(Paragraph(text, 200, 40).Giving(out Label label));
        var lines = Markup.Plain(text).Index().GroupBy(c => label.CharacterRect(c.Index).Center.Y, c => c.Item);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void AlignmentIsPerLineAndTextShrinksToItsBox()
    {
        Show(Paragraph("左<br><align=\"right\">右</align>", 400, 40).Giving(out Label aligned),
            Text("黄鹤楼送孟浩然之广陵", 40).Within(300, 54).Giving(out Label shrunk));
        // Index 1 is the line break, so 右 has index 2.
        Assert.Equal((-200, 200), (aligned.CharacterRect(0).XMin, aligned.CharacterRect(2).XMax));
        var (first, last) = (shrunk.CharacterRect(0), shrunk.CharacterRect(shrunk.CharacterCount - 1));
        // Ten characters at 40 would take 400, so they shrink to about 30.
        Assert.InRange(last.XMax - first.XMin, 250, 300);
        Assert.InRange(first.Height, 1, 54);
    }
}
