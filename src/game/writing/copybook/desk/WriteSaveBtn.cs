namespace Game.Writing.Copybook.Desk;

/// <summary>Makes the save button shine once the guide is all traced. The first time, a hand points at it too.</summary>
public sealed class WriteSaveBtn : Component
{
    public Shine shineEffect = null!;

    private bool isShowGuide;

    public void ShowBtnShiny()
    {
        shineEffect.Enabled = false;
        shineEffect.Enabled = true;
        if (!isShowGuide) StartRoutine(GuideHandMgr.Instance.ClickOn(Node));
        isShowGuide = true;
    }

    public void OnPaintingSave()
    {
        shineEffect.Enabled = false;
        GuideHandMgr.Instance.HideHand();
    }

    protected override void OnStart()
    {
        MsgV2.Add(EventField.EXERCISE, "GuideCharEnd", ShowBtnShiny);
        MsgV2.Add(EventField.EXERCISE, "OnPaintingSave", OnPaintingSave);
    }
}
