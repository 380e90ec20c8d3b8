namespace CustomComp;

public enum ActionType { SCALEIN, SCALEOUT, SHAKE, FADE, HOLD }

/// <summary>What every button shares: a sound and a small motion when it is pressed, and a routine when it is clicked.</summary>
public class CustomBtn : Component, IPointerDown
{
    public bool btnEnable = true;
    public bool isAction = true;
    public ActionType actionType;
    public float actionDuration = 0.1f;
    public float actionInScale = -0.1f;
    public float actionOutScale = 0.1f;
    public float actionShakeScale = 1;
    public int actionShakeVibro = 2;
    public bool isClickSound = true;
    public SoundType soundType = SoundType.click1;
    public AudioClip? customClip;

    protected Button? btn;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!btnEnable) return;
        if (isClickSound) PlaySound();
        if (isAction) StartRoutine(DoAction());
    }

    public virtual void SetBtnEnable(bool enable)
    {
        btnEnable = enable;
        btn?.Interactable = enable;
    }

    public virtual void OnClick()
    {
        if (btnEnable) StartRoutine(Excute());
    }

    /// <summary>Hooks the click, unless the node is already some other kind of control.</summary>
    public void Init()
    {
        if (btn is not null || Node.Get<Control>() is not (null or Button)) return;
        btn = Node.GetOrAdd<Button>();
        btn.Clicked += OnClick;
        btn.Interactable = btnEnable;
    }

    public void SetTitle(string titleTxt) => Node.GetInChildren<Label>()?.Text = titleTxt;

    protected override void OnStart() => Init();

    /// <summary>The click routine. Most variants first wait for this one, and so act a frame after the click.</summary>
    protected virtual IEnumerator Excute()
    {
        yield return null;
    }

    protected virtual IEnumerator PreAction()
    {
        yield break;
    }

    protected virtual IEnumerator DoAction()
    {
        yield return PreAction();
        if (PressMotion() is { } motion) yield return motion;
    }

    // Unscaled, so that a button on a pop-up that pauses the game still answers the press.
    private Tween? PressMotion() => (actionType switch
    {
        ActionType.SCALEIN => Node.PunchScale(new(actionInScale), actionDuration, vibrato: 0),
        ActionType.SCALEOUT => Node.PunchScale(new(actionOutScale), actionDuration, vibrato: 1),
        ActionType.SHAKE => Node.ShakeScale(actionDuration, actionShakeScale, actionShakeVibro),
        ActionType.HOLD => Node.ScaleBy(new(actionInScale), actionDuration),
        _ when Node.Get<Graphic>() is { } image =>
            Node.Sequence().Append(image.FadeTo(0.5f, actionDuration / 2)).Append(image.FadeTo(1, actionDuration / 2)),
        _ => (Tween?)null,
    })?.Unscaled();

    private void PlaySound()
    {
        if (customClip is not null) AudioManager.Instance.PlayEffect(customClip, false);
        else AudioManager.Instance.PlayEffect(soundType, false);
    }
}
