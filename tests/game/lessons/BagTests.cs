/*
 * Checks that found items are saved and shown in turn, that the bag sorts them into tabs, and that
 * choosing, closing and reopening leave nothing behind. Own adds items to the progress and then
 * opens the bag, Cells reads what is on the screen from left to right, and Voice names the clip
 * that the voice source holds.
 */
using RPG.Module.Bag;
using Tests.Game.Services.Sound;

namespace Tests.Game.Lessons;

public class BagTests : Adventure.MapLayerTest
{
    /// <summary>
    /// Searched again at each use, so after a change of tab it gives the new cells.
    /// </summary>
    private List<BagCell> Cells => [.. Ui.Node.GetAllInChildren<BagCell>().OrderBy(cell => cell.Node.Position.X)];

    private static string? Voice => AudioRoutine.Instance.GetSource().Clip?.Name;

    [Fact]
    public void FindsAreSavedAtOnceAndTakeTurnsOnTheCard()
    {
        List<string> closed = [];
        MsgV2.Add<string>(EventField.RPG, "ItemCardClosed", closed.Add);
        Find("纸鸢", new(-3, -2));
        Find("冰冻花");
        Assert.Equal(["纸鸢", "冰冻花"], ProgMgr.Instance.GetItems().Select(item => item.info.id));

        Child.WaitFor("RewardStar");
        Child.WaitFor("纸鸢");
        Assert.True(Heard.Effect("item"));
        Child.WaitFor("冰冻花");
        // The second card is up by now, so one closing has been told of and the other is still to
        // come.
        Assert.Equal(["纸鸢"], closed);
        Assert.False(Physics2D.Automatic || Child.CanTap("百宝箱") || Child.Sees("RewardStar"));

        Child.WaitUntilGone("FoundItem");
        App.Wait(0.2f);
        Assert.Equal(["纸鸢", "冰冻花"], closed);
        Assert.True(Physics2D.Automatic);
    }

    [Fact]
    public void EachTabListsItsOwnKindWithCounts()
    {
        // The item with count 0 is listed without its number, and the avatar appears in neither
        // tab.
        Own(("冰冻花", 2, ItemType.TOOL_Game), ("家书", 1, ItemType.TOOL_Story), ("减速壳", 0, ItemType.TOOL_Game),
            ("Avatar_01", 1, ItemType.Avatar), ("失传的宝贝", 3, ItemType.TOOL_Story));
        Assert.Equal([("冰冻花", true), ("减速壳", false)], Cells.Select(cell => (cell.itemId, cell.numFrame.Active)));

        Child.Tap("故事");
        App.Wait(0.5f);
        Assert.Equal([("家书", true), ("失传的宝贝", false)], Cells.Select(cell => (cell.itemId, cell.img.Sprite is not null)));

        // This is the cell without a picture, and a tap on it must open no detail.
        Child.TapAt(Sight.CenterOf(Cells[1].Node));
        App.Wait(0.5f);
        Assert.False(Child.Sees("ItemDetail"));
    }

    [Fact]
    public void OnlyTheItemChosenLastIsReadOut()
    {
        Own(("冰冻花", 1, ItemType.TOOL_Game), ("复活药水", 1, ItemType.TOOL_Game));
        Child.Tap(Cells[0].Node);
        Child.Tap(Cells[1].Node);
        List<string?> heard = [];
        App.WaitUntil(() =>
        {
            // Added before the test for silence, so the list ends with null. A clip of the first
            // item would show up here.
            heard.Add(Voice);
            return Voice is null;
        });
        Assert.Equal(["items/复活药水_name", "items/复活药水_desc", null], heard.Distinct());

        Child.TapAt(new(60, 500));
        Child.WaitUntilGone("BagPanel");
        Assert.True(Ui.funcCanvas.Active);
        Child.Tap("百宝箱");
        Child.WaitFor("BagPanel");
        Assert.False(Child.Sees("ItemDetail") || Ui.funcCanvas.Active);
    }

    [Fact]
    public void OpenedAgainWhileItClosesItStaysOpen()
    {
        Own();
        Child.Tap("BagClose");
        // The tap comes while the panel is still closing; the end of that closing must not take
        // away the reopened panel.
        Child.TapAt(Sight.CenterOf(Child.WaitFor("百宝箱")));
        App.Wait(1);
        Assert.True(Child.CanTap("BagClose"));
    }

    private void Own(params (string Id, int Count, ItemType Type)[] items)
    {
        foreach (var (id, count, type) in items) ProgMgr.Instance.AddItem(id, count, type);
        Child.Tap("百宝箱");
        App.Wait(0.5f);
    }
}
