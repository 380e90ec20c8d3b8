namespace Game.Frame.Popups;

/// <summary>A pop-up with a title, a body and two buttons. A callback runs once the pop-up has closed.</summary>
public abstract class PanelPop : Component
{
    public Graphic bg = null!;
    public Node frame = null!;
    public Label title = null!;
    public Label body = null!;
    public CustomBtn confirmBtn = null!;
    public CustomBtn cancelBtn = null!;
    public Node btns = null!;
    public Node frontLayer = null!;

    private Callback? successCB, failCB;
    private Routine? closing;

    /// <summary>A request made while the pop-up is open or closing takes its place; the earlier callbacks are dropped.</summary>
    public virtual void Init(
        string titleTxt, string bodyTxt, string confirmBtnTxt, string cancelBtnTxt, Callback? success, Callback? fail)
    {
        closing?.Stop();
        closing = null;
        Reset();
        (title.Text, body.Text) = (titleTxt, InReadableInks(bodyTxt));
        title.Node.Active = !string.IsNullOrEmpty(titleTxt);
        SetButtonTitle(confirmBtnTxt, confirmBtn);
        SetButtonTitle(cancelBtnTxt, cancelBtn);
        (successCB, failCB) = (success, fail);
        Show();
    }

    public virtual void Reset()
    {
        title.Text = body.Text = "";
        confirmBtn.SetTitle("");
        cancelBtn.SetTitle("");
        foreach (var child in frontLayer.Children) child.Destroy();
        bg.Alpha = 0;
        foreach (var part in GetBtns()) part.LocalScale = Vector2.Zero;
    }

    public List<Node> GetBtns() => [.. btns.Subtree()];

    public void AddNodeToFront(Node node) => node.SetParent(frontLayer);

    public virtual void OnConfirmBtn() => Close(ConfirmRoutine());

    public virtual void OnCancelBtn() => Close(CancelRoutine());

    public abstract void Show();

    public abstract IEnumerator Hide();

    protected abstract void RegisterEvents();

    protected abstract void UnRegisterEvents();

    protected virtual IEnumerator ConfirmRoutine() => HideThen(successCB);

    protected virtual IEnumerator CancelRoutine() => HideThen(failCB);

    protected override void OnStart() => RegisterEvents();

    protected override void OnDestroy() => UnRegisterEvents();

    protected void SetButtonTitle(string btnTxt, CustomBtn btn)
    {
        btn.Node.Active = btnTxt != "";
        btn.SetTitle(btnTxt);
    }

    /// <summary>An empty sequence in place of any that is still opening or closing the pop-up.</summary>
    protected Sequence NewSequence()
    {
        Node.KillTweens();
        return Node.Sequence();
    }

    private const string NightGold = "#FFD36B";

    // Bodies mark their accents in a bright green and a bright blue, which cannot be read on every paper.
    // By night both take the stars' gold, the one accent of the night palette that reads on its cards.
    private string InReadableInks(string text) => Node.GetInParents<Lighting>() is { IsNight: true }
        ? text.Replace("#558cff", NightGold).Replace("#8DFF7C", NightGold)
        : text.Replace("#558cff", "#2A5DC4").Replace("#8DFF7C", "#27705E");

    // The first answer counts; a second tap while the pop-up closes does not.
    private void Close(IEnumerator routine)
    {
        if (closing is not { IsDone: false }) closing = StartRoutine(routine);
    }

    private IEnumerator HideThen(Callback? callback)
    {
        yield return Hide();
        (successCB, failCB) = (null, null);
        if (callback is not null) Log.Guard(this, _ => callback());

        // A callback that asked for this pop-up again has cleared "closing", and the new request stays up.
        if (closing is not null) Node.Active = false;
    }
}
