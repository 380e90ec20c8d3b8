/*
 * Turns touches on the wheel and moves of the slider into an ink. A touch reads the pixel under it
 * and stores that colour in brightGradient.Colors[0]; UpdateBlockColor darkens it and paints the
 * selected block; ShowMix then refreshes the preview and the confirm button. Confirming broadcasts
 * the mix as OnAddColorItem and hides the picker, and OnDisable resets it for the next ink.
 */
namespace Game.Writing.Copybook.Inks;

/// <summary>Mixes an ink of one or two colours from a colour wheel and a slider that darkens them.</summary>
public sealed class ColorPaletteCenter : ISubSys, IPointerDown, IPointerUp, IDrag
{
    /// <summary>Shows a texture pixel for pixel, and has its pivot at the bottom left.</summary>
    public Image wheel = null!;

    /// <summary>The marker, a child of the wheel.</summary>
    public Node pointer = null!;

    public Graphic outputImg = null!;
    public Gradient brightGradient = null!, outputGradient = null!;
    public ColorBlock colorBlock1 = null!, colorBlock2 = null!;
    public Slider brightSlider = null!;
    public CustomBtn_Tab_Group blockGroup = null!;
    public CustomBtn confirmBtn = null!;

    /// <summary>
    /// A block counts in the mix only once it has been painted. Its image cannot tell, because an
    /// unused block has a colour too.
    /// </summary>
    private bool isFirstBlockActivated, isSecBlockActivated;
    private Color btnDisableColor;
    private Vector2 pointerStartPos;

    public void OnPointerDown(PointerEvent touch) => UpdateGradientColor(touch);

    public void OnDrag(PointerEvent touch) => UpdateGradientColor(touch);

    public void OnPointerUp(PointerEvent touch) => UpdateGradientColor(touch);

    public void Reset()
    {
        brightSlider.Value = 0;
        blockGroup.SwitchToTab(-1);
        colorBlock1.image.Color = colorBlock2.image.Color = btnDisableColor;
        brightGradient.Colors[0] = Color.White;
        pointer.LocalPosition = pointerStartPos;
        // Cleared before ShowMix, which then finds an empty mix, turns the preview white and
        // disables the confirm button.
        isFirstBlockActivated = isSecBlockActivated = false;
        ShowMix();
    }

    protected override void OnCreate() => (btnDisableColor, pointerStartPos) = (colorBlock1.GetColor(), pointer.LocalPosition);

    protected override void OnStart()
    {
        brightSlider.Changed += _ => UpdateBlockColor();
        MsgV2.Add(EventField.EXERCISE, "OnConfirmBtn", OnConfirmBtn);
    }

    protected override void OnDisable() => Reset();

    private void UpdateGradientColor(PointerEvent touch)
    {
        // The wheel's pivot and scale make the local point a pixel position as it stands.
        var point = wheel.Node.ToLocal(touch.World);
        var picked = (wheel.Sprite as Texture)?.ColorAt((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
        // No pixel, or one with an alpha of 0.5 or less, keeps the last pick, so a drag off the
        // disc leaves the marker where it was.
        if (picked is not { A: > 0.5f } color) return;
        brightGradient.Colors[0] = color.WithAlpha(1);
        pointer.LocalPosition = point;
        UpdateBlockColor();
    }

    private void UpdateBlockColor()
    {
        // At 0 the picked colour is unchanged, at 0.25 each channel keeps three quarters, and at 1
        // it is black.
        var color = Color.Lerp(brightGradient.Colors[0], Color.Black, brightSlider.Value);
        // With no block selected, this call only selects the first. A press does that, and the
        // release that follows paints it.
        if (blockGroup.GetCurrTab() is not ColorBlock block) blockGroup.SwitchToTab(0);
        else
        {
            block.SetColor(color);
            isFirstBlockActivated |= block == colorBlock1;
            isSecBlockActivated |= block == colorBlock2;
        }

        ShowMix();
    }

    private List<Color> Mix()
    {
        List<Color> colors = [];
        if (isFirstBlockActivated) colors.Add(colorBlock1.GetColor());
        if (isSecBlockActivated) colors.Add(colorBlock2.GetColor());
        return colors;
    }

    private void ShowMix()
    {
        var colors = Mix();
        outputImg.Color = colors is [var only] ? only : Color.White;
        outputGradient.Colors = colors.Count == 2 ? colors : [];
        confirmBtn.SetBtnEnable(colors.Count > 0);
    }

    private void OnConfirmBtn()
    {
        // An ink without colours would make IsSound reject the whole palette at the next load.
        if (Mix() is not [_, ..] colors) return;
        MsgV2.Broadcast(EventField.EXERCISE, "OnAddColorItem", new ColorItem { colors = colors });
        GetRoot()?.StartHide();
    }
}
