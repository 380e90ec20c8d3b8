/*
 * Checks layout, list recycling and text editing as the user meets them: controls are shown,
 * frames are played, and input comes through `Child`.
 */
namespace Tests.Engine.UI;

public class ControlTests : AppTest
{
    [Fact]
    public void NestedGroupsFitTheirChildrenInOneFrameAndCloseTheGapOfAHiddenOne()
    {
        var (first, last) = (Space(100, 50), Space(0, 0));
        Show(Column(10, first, Grid(2, new(60, 40), 20, Space(0, 0), Space(0, 0), last)).Padded(5).As(out var column));
        // The grid is 2 * 60 + 20 = 140 wide and 2 * 40 + 20 = 100 high. With padding the column
        // is 150 by 5 + 50 + 10 + 100 + 5 = 170. Hiding the first child takes away its 50 and the
        // gap of 10.
        Assert.Equal((new Vector2(150, 170), new Vector2(-40, -60)), (column.Size, last.Position));

        first.Active = false;
        App.Step();
        Assert.Equal((new Vector2(150, 110), new Vector2(-40, -30)), (column.Size, last.Position));
    }

    [Fact]
    public void ARecyclingListShowsAnyEntryWithAHandfulOfCells()
    {
        var list = new RecyclingList { Bind = (cell, index) => cell.Need<Label>().Text = $"第{index}首" };
        Show(ScrollArea(400, 400, new Node()).With(list).Giving(out ScrollView view));
        list.Reload(Enumerable.Repeat(new ListItem(new(() => Text("")), 100), 1000));
        foreach (var index in new[] { 0, 500, 999, 3 })
        {
            view.Offset = list.OffsetOf(index);
            App.Step();
            Assert.True(Child.Sees($"第{index}首"));
        }

        // 400 units show four entries of 100; the slack allows for cells at the edges. A thousand
        // entries must not mean a thousand cells.
        Assert.InRange(view.Content!.Children.Count, 4, 6);
    }

    [Fact]
    public void ATextInputEditsAtItsCaretAndOnlyWhileItHasTheFocus()
    {
        var input = new TextInput { MaxLength = 6 };
        Show(InputLine("Line", "key", "", 600, input));
        Child.Type("x");
        Child.Tap("Line");
        Child.Type("床月光");
        Child.PressKey(Key.Left);
        Child.PressKey(Key.Backspace);
        // The caret stands between 床 and 光 with room for four more characters, so the line break
        // is dropped and the paste ends after 之.
        App.Device.Clipboard = "前\n明月之下啊";
        Child.PressKey(Key.Paste);
        Assert.True(App.Device.WantsText);
        Child.TapAt(new(10, 10));
        Child.PressKey(Key.Backspace);
        Assert.Equal(("床前明月之光", false), (input.Text, App.Device.WantsText));
    }
}
