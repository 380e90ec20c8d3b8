namespace RPG.Module.Map.UI;

/// <summary>Makes the tips button glow for a child who has touched nothing for a while.</summary>
public sealed class RPG_TipsBtn : Component
{
    private const float countLimit = 30;

    public Node lightNode = null!, talkLightNode = null!;

    private float currCount;
    private bool wasPointedAt;

    public void ShowLight() => lightNode.Active = true;

    public void HideLight()
    {
        (lightNode.Active, currCount, wasPointedAt) = (false, 0, true);
        GuideHandMgr.Instance.HideHand();
    }

    protected override void OnStart()
    {
        MsgV2.Add(EventField.RPG, "OnTipsBtn", HideLight);
        MsgV2.Add(EventField.RPG, "HideTipsBtn", HideLight);
    }

    // An opening dialog may hide the button before the hand has come; it then comes when the button is back.
    protected override void OnEnable() => After(2, () =>
    {
        if (!wasPointedAt) StartRoutine(GuideHandMgr.Instance.ClickOn(Node, MapButtons.AtTheRim(Node, MapButtons.TipsSize)));
        wasPointedAt = true;
    });

    protected override void OnFrame()
    {
        currCount = Pointer.WentDown || Pointer.IsHeld || Pointer.WentUp ? 0 : currCount + Time.Delta;
        if (currCount <= countLimit) return;
        currCount = 0;
        if (!talkLightNode.Active) ShowLight();
    }

    protected override void OnDisable() => currCount = 0;
}
