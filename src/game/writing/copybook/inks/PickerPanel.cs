/*
 * Builds the picker's node tree around one ColorPaletteCenter, whose fields the helper methods
 * fill as they make each part. The controller is attached last, when its wheel, slider, blocks and
 * preview exist. The wheel is painted in code, and its size and pivot are part of how a touch is
 * turned into a colour.
 */
using SkiaSharp;

namespace Game.Writing.Copybook.Inks;

/// <summary>The look of the colour picker: the wheel and its slider on the left, the ink being mixed on the right.</summary>
public static class PickerPanel
{
    /// <summary>
    /// Used for both the texture and its node, so that one local unit is one pixel.
    /// ColorPaletteCenter relies on this when it looks up a colour.
    /// </summary>
    private const int WheelSize = 480;

    public static Node Build(SubSystemRoot root)
    {
        var picker = new ColorPaletteCenter { confirmBtn = Raises(EventField.EXERCISE, "OnConfirmBtn") };
        // ShowMix has not run yet, so the button is disabled by hand until a block has been
        // painted.
        picker.confirmBtn.SetBtnEnable(false);
        return Sheet("Picker",
            Scrim(0.5f),
            Card(1240, 840).Holding(
                Title("调一种新墨", color: Palette.RedInk).At(0, 330),
                Shape(Palette.Paper, Box.Round).Sized(WheelSize + 32, WheelSize + 32).Outlined(Palette.Edge).At(-280, 10)
                    .Holding(Wheel(picker)),
                Darkness(picker).At(-280, -320),
                Row(56, Block("第一色", out picker.colorBlock1), Block("第二色", out picker.colorBlock2)).At(310, 160)
                    .Tabs(EventField.EXERCISE, "OnColorBlock", selectFirst: false).Giving(out picker.blockGroup),
                Shape(Palette.Well, 28).Sized(440, 220).At(310, -100).Holding(
                    Picture("copybook/sweep").Giving(out picker.outputImg)
                        .With(picker.outputGradient = new() { From = Anchor.Left, To = Anchor.Right })),
                MainButton("调好了", "check", picker.confirmBtn).At(310, -310),
                CloseButton(new CustomBtn_SubToggle { subRoot = root, subType = HandleSubType.HIDE }))).With(picker);
    }

    private static Node Wheel(ColorPaletteCenter picker)
    {
        // With its pivot at the bottom left, the node is moved by -240 both ways to sit in the
        // middle of the disc. Local points on it then run from 0 to 480.
        var node = new Node("Wheel").Sized(WheelSize, WheelSize).Pivoted(Anchor.BottomLeft).At(-WheelSize / 2, -WheelSize / 2);
        return node.With(picker.wheel = new() { Sprite = PaintWheel().OwnedBy(node) }).Holding(
            picker.pointer = Ring(52, Palette.Ink, 10).Holding(Ring(46, Palette.Cream, 5)));
    }

    /// <summary>Every hue around the rim, paling to white in the middle.</summary>
    private static Texture PaintWheel()
    {
        var (wheel, radius) = (new Texture(WheelSize, WheelSize), WheelSize / 2f);
        var middle = new SKPoint(radius, radius);
        // The hues are 0, 60, 120, 180, 240, 300 and 0 again. The repeated first colour closes the
        // sweep without a seam.
        SKColor[] around = [.. Enumerable.Range(0, 7).Select(i => SKColor.FromHsv(i % 6 * 60, 90, 96))];
        SKColor[] outward = [SKColors.White, SKColors.White.WithAlpha(0)];
        using var hues = SKShader.CreateSweepGradient(middle, around);
        using var white = SKShader.CreateRadialGradient(middle, radius, outward, SKShaderTileMode.Clamp);
        // The second shader is drawn over the first. The other way round, the opaque hues would
        // cover the white.
        using var both = SKShader.CreateCompose(hues, white);
        using var paint = new SKPaint { Shader = both, IsAntialias = true };
        wheel.Edit().DrawCircle(middle, radius, paint);
        return wheel;
    }

    private static Node Darkness(ColorPaletteCenter picker)
    {
        var bar = SliderBar("Darkness", 440, picker.brightSlider = new());
        // The list needs both entries, since ColorPaletteCenter overwrites the first with each
        // pick. Black at the right end matches the colour it darkens towards, so the groove shows
        // what each slider position gives.
        picker.brightGradient = new() { Colors = [Color.White, Color.Black], From = Anchor.Left, To = Anchor.Right };

        // The colours run along the whole groove, in place of a fill that follows the handle.
        picker.brightSlider.Fill!.Filling(3).Tinted(Color.White).With(picker.brightGradient);
        // This has to follow the line above, which reaches the node through Fill.
        picker.brightSlider.Fill = null;
        return Row(4, Text("浅"), bar, Text("深"));
    }

    /// <summary>
    /// The block is created in With before Giving writes to its image field, so these calls cannot
    /// be swapped. The image is the round shape itself, which SetColor tints.
    /// </summary>
    private static Node Block(string word, out ColorBlock block) =>
        Shape(Palette.Well, Box.Round).Named(word).Sized(150, 150).Outlined(Palette.Edge)
            .With(block = new()).Giving(out block.image).Holding(
                block.plusIcon = Icon("plus", 60, Palette.SoftInk),
                block.selectedFrame = Ring(178, Palette.Cinnabar, 8).Hidden(),
                Text(word, SmallType).At(0, -116));

    private static Node Ring(float size, Swatch color, float width) =>
        Shape(color, Box.Round).Sized(size, size).Outlined(color, width).Set<Box>(box => box.IsHollow = true);
}
