/*
 * Paints an ink according to how many colours it has, and trades the selected badge for the remove
 * badge while inks are being deleted. It hears the palette's messages only while it is enabled.
 */
namespace Game.Writing.Copybook.Inks;

/// <summary>One ink of the palette.</summary>
public sealed class ColorCell : CustomBtn_Tab
{
    public Image selfColorBlock = null!;
    public Node selectedIcon = null!, removeIcon = null!;

    /// <summary>A white shape for one or two colours to tint, and the picture of any ink with more.</summary>
    public Sprite? plainSprite, rainbowSprite;

    public void SetColor(ColorItem item)
    {
        var colors = item.colors;
        selfColorBlock.Sprite = colors.Count > 2 ? rainbowSprite : plainSprite;
        selfColorBlock.Color = colors is [var only] ? only : Color.White;
        // Cells are pooled, so the empty list clears a gradient left by an earlier ink.
        selfColorBlock.Node.GetOrAdd<Gradient>().Colors = colors.Count == 2 ? colors : [];
    }

    protected override void OnEnable()
    {
        MsgV2.Add(EventField.EXERCISE, "OnColorMinus", OnColorMinus);
        MsgV2.Add(EventField.EXERCISE, "CancelDeletion", OnCancelDeletion);
    }

    protected override void OnDisable()
    {
        // A cell disabled during a deletion no longer hears CancelDeletion, so its badge is hidden
        // here before the cell is used again.
        removeIcon.Active = false;
        MsgV2.Remove(EventField.EXERCISE, "OnColorMinus", OnColorMinus);
        MsgV2.Remove(EventField.EXERCISE, "CancelDeletion", OnCancelDeletion);
    }

    private void OnColorMinus() => (selectedIcon.Active, removeIcon.Active) = (false, true);

    private void OnCancelDeletion() => removeIcon.Active = false;
}
