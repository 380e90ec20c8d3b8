namespace Game.Lobby.Settings;

/// <summary>Asks for a product written in bankers' numerals, which a parent can read and a young child cannot.</summary>
public sealed class ParentGateCtrl : Component
{
    private static readonly (string Question, string Answer)[] preForm =
    [
        ("柒 × 捌 =", "56"), ("陆 × 玖 =", "54"), ("肆 × 柒 =", "28"), ("捌 × 陆 =", "48"),
        ("玖 × 柒 =", "63"), ("叁 × 捌 =", "24"), ("贰 × 玖 =", "18"),
    ];

    public Label formulaLabel = null!;
    public Label answerLabel = null!;

    /// <summary>Below the card, so that a wrong answer is said without hiding the keys.</summary>
    public Node? toastPlace;

    private string answer = "";

    protected override void OnStart()
    {
        MsgV2.Add<Dictionary<string, string>>(EventField.LOBBY, "OnChiffreBtn", OnChiffreBtn);
        MsgV2.Add(EventField.LOBBY, "OnParentGateClear", OnParentGateClear);
        MsgV2.Add(EventField.LOBBY, "OnParentGateConfirm", OnParentGateConfirm);
        (formulaLabel.Text, answer) = Chance.Pick(preForm);
    }

    private void OnChiffreBtn(Dictionary<string, string> options)
    {
        if (answerLabel.Text.Length < 2) answerLabel.Text += options["num"];
    }

    private void OnParentGateClear() => answerLabel.Text = "";

    private void OnParentGateConfirm()
    {
        if (answerLabel.Text == answer) MsgV2.Broadcast(EventField.LOBBY, "ParentGateCorrect");
        else MsgCtrl.SetToast("回答错误！", toastPlace, 3);
    }
}
