using Game.Writing.Copybook.Dictionary;
using WritePanel;

namespace Exercise;

// The controls around the paper.
public sealed partial class WritePanel
{
    public SubSystemRoot dictRoot = null!;

    /// <summary>The pen and the eraser. One of the two is always on.</summary>
    public Toggle writeToggle = null!, stencilToggle = null!;

    public void OnClickClear()
    {
        Clear();

        // An emptied paper counts as a change, so that saving it takes the character's record away.
        paper.isDraw = true;
        paper.drawCount++;
        writeGuide.Reset();
        Report(AnalyticsUtil.Instance.ClearChar);
    }

    public void OnSoundBtnClicked() => Prounce();

    public void OnExplainBtnClicked() => StartRoutine(ShowDict());

    protected override void OnStart()
    {
        MsgV2.Add(EventField.EXERCISE, "HideDictPanel", HideDict);
        MsgV2.Add(EventField.EXERCISE, "OnSoundBtn", OnSoundBtnClicked);
        MsgV2.Add<float>(EventField.EXERCISE, "OnBrushSizeChanged", paper.OnBrushSizeChanged);
        MsgV2.Add<ColorItem>(EventField.EXERCISE, "OnChangeDrawColor", OnChangeDrawColor);
        MsgV2.Add(EventField.EXERCISE, "OnStrokeBtn", () => Report(AnalyticsUtil.Instance.CharStroke));
        writeToggle.Changed += OnPenBtnClicked;
        stencilToggle.Changed += OnEraseBtnClicked;
    }

    private void OnPenBtnClicked(bool isSwitch)
    {
        if (isSwitch) TakeUp(writeToggle, stencilToggle, PaintStatus.PAINTING);
    }

    private void OnEraseBtnClicked(bool isSwitch)
    {
        if (!isSwitch) return;
        TakeUp(stencilToggle, writeToggle, PaintStatus.ERASING);
        Report(AnalyticsUtil.Instance.EraseChar);
    }

    private void TakeUp(Toggle tool, Toggle other, PaintStatus status)
    {
        (tool.Interactable, other.Interactable, other.IsOn) = (false, true, false);
        paper.SetStatus(status);
    }

    private void OnChangeDrawColor(ColorItem colorItem) =>
        (paper.colorSeq, paper.drawColor) = (colorItem.colors, colorItem.colors[0]);

    // The card slides by relative moves, so a show or a hide must not begin while another runs.
    private IEnumerator ShowDict()
    {
        var isSliding = dictRoot.GetStatus() is SubSystemRootStatus.SHOWING or SubSystemRootStatus.HIDING;
        if (isSliding || currWord is not { } word) yield break;
        dictRoot.StartShow();
        if (dictRoot.SubSysComp is ExerciseDictCtrl card) yield return card.SetWord(word);
        Report(AnalyticsUtil.Instance.CharDict);
    }

    // A tap while the card still slides in closes it as soon as it is in.
    private void HideDict() => StartRoutine(HideDictWhenIn());

    private IEnumerator HideDictWhenIn()
    {
        while (dictRoot.GetStatus() == SubSystemRootStatus.SHOWING) yield return null;
        if (dictRoot.GetStatus() == SubSystemRootStatus.SHOW) dictRoot.StartHide();
    }

    private void Report(Action<string> usage)
    {
        if (currWord is not null) usage(currWord.cn);
    }
}
