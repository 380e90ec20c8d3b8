namespace RPG.Module.Map.UI;

/// <summary>The talk button: lit while a character offers a talk, and then as good as a tap on the character.</summary>
public sealed class RPG_TalkBtn : Component
{
    public Node lightNode = null!;

    private bool isShowGuideHand;

    public Clickable? currClickable2D { get; private set; }

    protected override void OnStart()
    {
        MsgV2.Add<Clickable>(EventField.RPG, "ShowTalkBtn", Show);
        MsgV2.Add<Clickable>(EventField.RPG, "HideTalkBtn", Hide);
        MsgV2.Add(EventField.RPG, "ForceHideTalkBtn", () => Offer(null));
        MsgV2.Add(EventField.RPG, "OnTalkBtn", () => currClickable2D?.Click());
    }

    private void Show(Clickable c)
    {
        // Each follower who comes up repeats the offer, which must not take the hand away again.
        if (c == currClickable2D) return;
        Offer(c);
        MsgV2.Broadcast(EventField.RPG, "HideTipsBtn");
        if (!isShowGuideHand) StartRoutine(GuideHandMgr.Instance.ClickOn(Node, MapButtons.AtTheRim(Node, MapButtons.TalkSize)));
        isShowGuideHand = true;
    }

    private void Hide(Clickable c)
    {
        if (c != currClickable2D) return;
        Offer(null);
        GuideHandMgr.Existing?.HideHand();
    }

    private void Offer(Clickable? c) => (currClickable2D, lightNode.Active) = (c, c is not null);
}
