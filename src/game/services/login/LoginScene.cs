namespace Game.Services.Login;

/// <summary>The look of the scene "Login", and of the account row with its link panel.</summary>
public static class LoginScene
{
    private const float FormWidth = 800;

    // A wide window draws an upright screen at 1080 / 1920, which this undoes; the form is then as narrow as it can be.
    private const float UprightScale = (float)Screen.LongSide / Screen.ShortSide, UprightFormWidth = 500;

    public static Node Build(Node backdrop) => Stage("Login",
        backdrop,
        Picture("scenery/cloud", 620).At(-600, -360),
        new Node("Zhilan").At(-650, -330).With(new Rig("zhilan") { ArtScale = 0.9f }),
        new Node("Robot").At(-280, -160).With(new Rig("robot") { ArtScale = 0.7f }),
        Form(LoginType.Login, "请家长用手机号登录，换了设备也能接着学").At(330, 0),
        BackButton(Raises(EventField.LOGIN, "OnBackBtn")));

    /// <param name="linkRoot">Gets the link panel. Its node should fill the screen, in front of the row.</param>
    public static Node AccountRow(float width, SubSystemRoot linkRoot)
    {
        // Each opening gets a new panel, so that no number is left in it for the next account.
        (linkRoot.template, linkRoot.hideDestroy) = (new(LinkPanel), true);
        var open = new CustomBtn_SubOpen { sub = linkRoot, actionInScale = -0.03f };
        var row = new BindPhoneBtn { loginRoot = linkRoot, bindBtn = open };
        return Tile(width, 124).Named("Account").With(row, open).Holding(
            Icon("phone", 60, Palette.GreenInk).Anchored(Anchor.Left, 60),
            Text("").Bold().Pinned(Anchor.Left, 112).Giving(out row.title),
            Text("", color: Palette.SoftInk).Pinned(Anchor.Right, -32).Giving(out row.phoneNumLabel),
            row.arrow = Icon("next", 48, Palette.GreenInk).Anchored(Anchor.Right, -52));
    }

    /// <summary>The lines for the number and the code, wired to a form. A narrow form has the code's button below it.</summary>
    public static Node Inputs(SmsForm form, float width = FormWidth)
    {
        var (phone, code) = (form.phoneInput = new(), form.smsInput = new());
        bool narrow = width < FormWidth;
        var request = code.reqSmsBtn = Tile(400, 104).Named("RequestCode").Outlined(Palette.GreenInk)
            .Pressable(form.smsBtn = Waiting("OnReqSmsBtn"))
            .Holding(Row(12,
                Icon("message", 48, Palette.GreenInk),
                Text("获取验证码", color: Palette.GreenInk).Bold().Giving(out code.reqSmsBtnLabel)));
        var codeLine = InputLine("Code", "key", "验证码", narrow ? width : width - 424, Digits(SMSInput.CodeLength)).With(code);
        return Column(32,
            InputLine("Phone", "phone", "请输入手机号", width, Digits(11)).With(phone).Holding(
                phone.deleteBtn = new Node("清空").Sized(TouchSize, TouchSize).Anchored(Anchor.Right, -56).Hidden()
                    .Pressable(Raises(EventField.LOGIN, "OnPhoneDeleteBtn")).Holding(Icon("close", 44, Palette.SoftInk))),
            narrow ? Column(24, codeLine, request) : Row(24, codeLine, request));
    }

    /// <summary>
    /// The small pop-up that links a number to the account, made anew each time its root shows it. On an upright screen
    /// that a wide window shows smaller, it is narrower and drawn larger, so that its words and lines stay as large.
    /// </summary>
    public static SubSystemRoot LinkPopRoot(bool upright = false) =>
        new() { template = new(() => LinkPop(upright)), hideDestroy = true };

    private static Node LinkPop(bool upright)
    {
        var (pop, link) = (new LoginPop(), new LinkPhonePop());
        var close = CloseButton(Raises(EventField.LOGIN, "OnLoginPopClose"));
        // Drawn larger, the card all but fills the upright screen, so its close button keeps inside it.
        if (upright) close.Anchored(Anchor.TopRight, -64, -64);
        var card = pop.frame = Card(upright ? new Padding(36, 64) : new Padding(80, 72), 40,
            Title("绑定手机号", 68, Palette.RedInk).Named("Title"),
            Text("绑定后，换了设备也能接着学", 36, Palette.SoftInk),
            Inputs(link, upright ? UprightFormWidth : FormWidth),
            MainButton("绑定", "check", link.confirmBtn = Waiting("OnLoginConfirm")).Named("Confirm"),
            close).With(link);
        return Sheet("LinkPop", Scrim(), upright ? new Node("Upright").Scaled(UprightScale).Holding(card) : card).With(pop);
    }

    private static Node LinkPanel()
    {
        var pop = new LoginPop();
        return Sheet("LinkPanel",
            Scrim(),
            pop.frame = Form(LoginType.Link, "绑定手机号后，换了设备也能接着学")
                .Holding(CloseButton(Raises(EventField.LOGIN, "OnBackBtn")))).With(pop);
    }

    private static Node Form(LoginType type, string purpose)
    {
        var login = new LoginCtrl { loginType = type };
        return Card(new Padding(80, 72), 40,
            Title("注册登录", 68, Palette.RedInk).Giving(out login.title),
            Text(purpose, 36, Palette.SoftInk),
            Inputs(login),
            MainButton("登录", "check", login.confirmBtn = Waiting("OnConfirm")).Named("Confirm").Giving(out login.confirmLabel))
            .With(login);
    }

    private static TextInput Digits(int count) => new() { Content = InputContent.Digits, MaxLength = count };

    private static CustomBtn_Event Waiting(string eventName) =>
        new() { eventField = EventField.LOGIN, eventName = eventName, btnEnable = false };
}
