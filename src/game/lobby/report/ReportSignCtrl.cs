using WritePanel;

namespace Game.Lobby.Report;

/// <summary>The controls of the signature panel, and the signature's place on the card.</summary>
public sealed class ReportSignCtrl : Component
{
    public Paper paper = null!;
    public CustomBtn_Tab_Group colorTabGroup = null!;
    public Image signRaw = null!;
    /// <summary>Asks for a signature while the card has none.</summary>
    public Node signHint = null!;

    protected override void OnStart()
    {
        MsgV2.Add(EventField.REPORT, "OnSignConfirmBtn", OnSignConfirmBtn);
        MsgV2.Add(EventField.REPORT, "OnSignClearBtn", OnSignClearBtn);
        MsgV2.Add<Dictionary<string, string>>(EventField.REPORT, "OnColorTab", OnColorTab);
    }

    private void OnSignConfirmBtn()
    {
        paper.RenderToTex2D();
        ShowSignature();
    }

    private void OnSignClearBtn()
    {
        paper.Clear(true);
        ShowSignature();
    }

    private void OnColorTab(Dictionary<string, string> options) =>
        paper.drawColor = colorTabGroup.GetTab(int.Parse(options["index"])).Node.Need<Graphic>().Color;

    private void ShowSignature() => (signRaw.Sprite, signHint.Active) = (paper.texRender2D, !paper.isDraw);
}
