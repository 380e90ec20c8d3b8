/*
 * Grows the card and its buttons over a darkening backdrop, and passes its two button messages to
 * the answers inherited from PanelPop.
 */
namespace Game.Frame.Popups;

/// <summary>The small pop-up for a question or a notice.</summary>
public sealed class SysPop : PanelPop
{
    public override void Reset()
    {
        base.Reset();
        // Init calls this before Show, so the card grows from nothing even when a request replaces
        // an open pop-up.
        frame.LocalScale = Vector2.Zero;
    }

    public override void Show()
    {
        var show = NewSequence().Append(bg.FadeTo(0.6f, 0.2f)).Append(frame.ScaleTo(1, 0.2f));
        // Reset shrank these same nodes to zero, so each must be scaled back, one after another.
        foreach (var part in GetBtns()) show.Append(part.ScaleTo(1, 0.1f));
    }

    public override IEnumerator Hide()
    {
        yield return NewSequence().Append(frame.ScaleTo(0, 0.2f)).Append(bg.FadeTo(0, 0.2f));
    }

    protected override void RegisterEvents()
    {
        MsgV2.Add(EventField.MSG, "Sys_Confirm", OnConfirmBtn);
        MsgV2.Add(EventField.MSG, "Sys_Cancel", OnCancelBtn);
    }

    protected override void UnRegisterEvents()
    {
        MsgV2.Remove(EventField.MSG, "Sys_Confirm", OnConfirmBtn);
        MsgV2.Remove(EventField.MSG, "Sys_Cancel", OnCancelBtn);
    }
}
