namespace Game.Lobby.Report;

/// <summary>
/// The learning report of the current poem: a card that a parent signs and keeps as a picture. This file has the panels
/// that slide up in front of the card.
/// </summary>
public sealed partial class ReportCtrl : Component
{
    public enum ReportStatus { OnReport, OnReportSign, OnSharePanel, OnShareSign, OnCapture }

    private const EventField Report = EventField.REPORT;

    /// <summary>How long a panel as high as the screen takes to slide.</summary>
    private const float SlideSeconds = 0.4f;

    public ScrollView scrollView = null!;
    public Group mask = null!;
    public Node signNode = null!, shareNode = null!;

    private ReportStatus status;
    private bool isSliding;

    public IEnumerator MoveUp(Node trans)
    {
        if (!mask.Node.Active) (mask.Alpha, mask.Node.Active) = (0, true);
        trans.Active = true;
        Layouts.Arrange(trans);
        var rest = trans.LocalPosition;
        trans.LocalPosition = rest - new Vector2(0, trans.Height);
        yield return Slide(trans, rest.Y, mask.Alpha < 0.1f ? 1 : null);
    }

    public IEnumerator MoveDown(Node trans)
    {
        var rest = trans.LocalPosition;
        yield return Slide(trans, rest.Y - trans.Height, status == ReportStatus.OnReport ? 0 : null);
        (trans.Active, trans.LocalPosition) = (false, rest);
        if (status == ReportStatus.OnReport) mask.Node.Active = false;
    }

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnDestroy()
    {
        if (isSliding) Dispatcher.Enabled = true;
    }

    private static void OnBackBtn() => Router.Instance.LoadScene("Lobby", TransType.FADE, RouterType.FORWARD);

    private IEnumerator Open()
    {
        Screen.Orientation = Orientation.Portrait;
        yield return Init();
        MsgV2.Add(Report, "OnBackBtn", OnBackBtn);
        if (dataSet is null)
        {
            PoemMgr.TellOfMissingPoem();
            yield break;
        }

        MsgV2.Add(Report, "OnSignArea", () => BringUp(signNode, ReportStatus.OnReportSign));
        MsgV2.Add(Report, "OnShareBtn", () => BringUp(shareNode, ReportStatus.OnSharePanel));
        MsgV2.Add<Dictionary<string, string>>(Report, "OnShareFuncBtn", OnShareFuncBtn);
        MsgV2.Add(Report, "OnSignConfirmBtn", OnSignEnd);
        MsgV2.Add(Report, "OnSignCloseBtn", OnSignEnd);
        MsgV2.Add(Report, "OnMask", OnMask);
        IsFilled = true;
    }

    private void OnShareFuncBtn(Dictionary<string, string> options)
    {
        funcName = options.GetValueOrDefault("func", "");
        BringUp(signNode, ReportStatus.OnShareSign);

        // The picture follows the signature; its art at the picture's size can be painted while the child signs.
        Renderer.PrepareCapture(content, Screen.ShortSide);
    }

    private void BringUp(Node panel, ReportStatus next)
    {
        if (isSliding || status == ReportStatus.OnCapture) return;
        status = next;
        StartRoutine(MoveUp(panel));
    }

    private void PutAway(Node panel)
    {
        status = ReportStatus.OnReport;
        StartRoutine(MoveDown(panel));
    }

    private void OnSignEnd()
    {
        if (isSliding || status is not (ReportStatus.OnReportSign or ReportStatus.OnShareSign)) return;

        // The signature is at the foot of the card, which may be out of view.
        Node.Animate(() => scrollView.Offset, offset => scrollView.Offset = offset, scrollView.Range, SlideSeconds);
        if (status == ReportStatus.OnReportSign) PutAway(signNode);
        else
        {
            SaveWarning.Remind();
            StartRoutine(Capture());
        }
    }

    private void OnMask()
    {
        if (status != ReportStatus.OnSharePanel) OnSignEnd();
        else if (!isSliding) PutAway(shareNode);
    }

    private IEnumerator Slide(Node panel, float toY, float? maskAlpha)
    {
        (isSliding, Dispatcher.Enabled) = (true, false);
        var seconds = panel.Height / Screen.Size.Y * SlideSeconds;
        var slide = Node.Sequence().Append(panel.LocalMoveYTo(toY, seconds));
        if (maskAlpha is { } alpha) slide.Join(mask.FadeTo(alpha, seconds));
        yield return slide;
        (isSliding, Dispatcher.Enabled) = (false, true);
    }
}
