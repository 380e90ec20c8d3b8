/*
 * Checks the choice, removal and mixing of inks in the copybook, and that the palette file keeps
 * them. Tests work the palette by taps and drags, then compare the brush on the paper with the
 * stored table. The helpers open the palette, tap an ink by its index, and load the file afresh.
 */
using Game.Writing.Copybook.Inks;

namespace Tests.Game.Writing.Copybook;

public class InkTests : CopybookTest
{
    private static List<ColorItem> Defaults => ColorConfig.Default.items;

    /// <summary>
    /// Loads from disk at each use, so the checks see what was saved and not what the palette holds
    /// in memory.
    /// </summary>
    private static ColorConfigTable Stored => ColorConfigTable.OpenFile().Load()!;

    private void TapInk(int index) => Child.Tap(World.Find<BrushColorCtrl>()!.tabGroup.GetTab(index).Node);

    private void OpenPalette()
    {
        Child.Tap("颜色");
        Child.WaitFor("BrushSize");
    }

    [Fact]
    public void TheChosenInkAndSizeAreOnTheBrushAtTheNextVisit()
    {
        Open();
        Assert.Equal(1, Copyist.Paper.brushScaleFactor, 0.001f);
        OpenPalette();
        TapInk(3);
        var handle = Sight.CenterOf(Child.WaitFor("Handle"));
        Child.Drag(handle, handle + new Vector2(300, 0));

        Reopen();
        Assert.Equal((Defaults[3].colors[0], 1.4f), (Copyist.Paper.drawColor, Copyist.Paper.brushScaleFactor));
    }

    [Theory]
    [InlineData("{ \"items\": [")]
    [InlineData("{ \"items\": [{ \"colors\": [] }] }")]
    public void ADamagedPaletteIsSetAsideForTheDefault(string text)
    {
        // The file has to be damaged before the copybook opens, because it is read on the way in.
        // One text is cut off, the other is complete JSON with an ink that has no colours.
        Open(prepare: () => File.WriteAllText(PathProvider.ColorPalette.GetPath(), text));
        Assert.Equal(text, File.ReadAllText(PathProvider.ColorPalette.GetPath() + ".damaged"));
        Assert.Equal(Defaults.Count, Stored.items.Count);
    }

    [Fact]
    public void InksCanBeRemovedDownToThreeAndMixedUpToEleven()
    {
        Open();
        OpenPalette();
        TapInk(1);
        Child.Tap("去掉");
        // Once an ink is removed, the next one moves into index 1, so the same tap serves again.
        // The selected ink is among those removed, and the choice falls back to index 0.
        for (var i = 0; i < 4; i++) TapInk(1);
        Assert.Equal((3, 0, Defaults[0].colors[0]), (Stored.items.Count, Stored.lastIndex, Copyist.Paper.drawColor));
        Assert.False(Child.Sees("去掉"));

        for (var i = 0; i < 8; i++)
        {
            Child.Tap("调色");
            // Each round taps 20 further to the right for a different colour. Three inks and eight
            // mixed ones make eleven, where mixing is no longer offered.
            Child.TapAt(Sight.CenterOf(Child.WaitFor("Wheel")) + new Vector2(20 * i, 100));
            Child.Tap("调好了");
        }

        Assert.False(Child.Sees("调色"));
        var cells = World.Find<BrushColorCtrl>()!.content.GetAllInChildren<ColorCell>();
        Assert.Equal(Stored.items.Skip(3).Select(ink => ink.colors.Single()),
            cells.Skip(3).Select(cell => cell.selfColorBlock.Color));
        // The newest ink is the one selected, at index 10, the last of eleven.
        Assert.Equal(10, Assert.Single(cells, cell => cell.selectedIcon.Active).index);
    }

    [Fact]
    public void ThePickerIgnoresTheWheelsCornersAndMixesOnlyTheBlocksThatWereUsed()
    {
        Open();
        OpenPalette();
        Child.Tap("调色");
        Child.Tap("第二色");
        // This point is about 325 from the wheel's middle, in the corner of its square and off the
        // disc, so it picks no colour and there is nothing to confirm.
        Child.TapAt(Sight.CenterOf(Child.WaitFor("Wheel")) + new Vector2(230, 230));
        Assert.False(Child.CanTap("调好了"));

        var darkness = Sight.CenterOf(Child.WaitFor("Darkness"));
        Child.Drag(darkness, darkness + new Vector2(300, 0));
        Child.Tap("调好了");
        // Only the block whose darkness was moved goes into the ink, so the sequence has one
        // colour and not two.
        Assert.Equal([Color.Black], Copyist.Paper.colorSeq);

        Child.Tap("调色");
        Child.WaitFor("Wheel");
        var picker = World.Find<ColorPaletteCenter>()!;
        // A second visit must start from nothing, without the darkness or the block used before.
        Assert.Equal((0, false, true), (picker.brightSlider.Value, Child.CanTap("调好了"), picker.colorBlock2.plusIcon.Active));
    }
}
