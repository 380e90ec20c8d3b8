/*
 * Taps buttons, tabs, switches, text links and a password line as a player would, and checks what
 * they send or show. Most controls report over the message bus, where handlers write into heard,
 * so its content and order are the result to compare. Handlers are added before the taps, or the
 * events would pass unheard.
 */
namespace Tests.Game.Frame;

public class ButtonTests : AppTest
{
    private const EventField Channel = EventField.LOBBY;

    private readonly List<string> heard = [];

    [Fact]
    public void AnEventButtonSendsItsOptionsWithTheLayoutsWinningAndNothingWhileDisabled()
    {
        // The id given here beats the one added by code, while an option with a new key is added
        // to it. The second tap falls on a disabled button, so heard keeps just the values of the
        // first.
        var button = Raises(Channel, "E", new EventKeyValue("id", "layout"));
        button.AddEventOption("id", "code");
        button.AddEventOption("more", "kept");
        MsgV2.Add<Dictionary<string, string>>(Channel, "E", options => heard.AddRange(options.Values));
        Show(MainButton("好", "check", button));

        Child.Tap("好");
        button.SetBtnEnable(false);
        Child.TapAt(Sight.CenterOf(button.Node));
        App.Wait(0.2f);

        Assert.Equal(["layout", "kept"], heard);
        Assert.Equal(1, button.Node.LocalScale.X, 0.001);
    }

    /// <summary>
    /// With forceFirst the first tab wins even over a currIndex of 2. Without it currIndex decides,
    /// and at -1 the first flagged tab does: of -xx only the middle one stays selected.
    /// </summary>
    [Theory]
    [InlineData("---", -1, false, "---")]
    [InlineData("---", -1, true, "x--")]
    [InlineData("-xx", -1, false, "-x-")]
    [InlineData("---", 2, false, "--x")]
    [InlineData("---", 2, true, "x--")]
    public void AGroupStartsWithAtMostOneTabAndThenFollowsClicks(string flagged, int currIndex, bool forceFirst, string expected)
    {
        var tabs = flagged.Select(flag => new CustomBtn_Tab { isSelected = flag == 'x' }).ToList();
        Show(Row(0, tabs.Select((tab, i) => Tab($"页{i}", "book", tab))).Tabs(Channel, "OnTab", forceFirst)
            .Set<CustomBtn_Tab_Group>(group => group.currIndex = currIndex));
        Assert.Equal(expected, Selected());

        Child.Tap("页1");
        Assert.Equal("-x-", Selected());

        // Reads the frames on show and not isSelected, so the test sees what the player sees.
        string Selected() => string.Concat(tabs.Select(tab => tab.selectedFrame!.Active ? 'x' : '-'));
    }

    [Fact]
    public void ASwitchReportsTheStateItHasJustFlippedTo()
    {
        MsgV2.Add<Dictionary<string, string>>(Channel, "E", options => heard.Add(options["isOn"]));
        Show(Switch("Music", Channel, "E"));
        Child.Tap("Music");
        Child.Tap("Music");
        Assert.Equal(["True", "False"], heard);
    }

    /// <summary>
    /// The chosen node starts hidden, and the tap shows it. Its two components then hide plain,
    /// which is held by reference, and named, which is found by name.
    /// </summary>
    [Fact]
    public void AToggleButtonSwitchesNodesAndTheirFollowersFollow()
    {
        Node plain = new("Plain"), named = new("Named");
        var chosen = new Node().Hidden().With(new RelToggle { verseNode = plain }, new ActiveToggle { otherName = "Named" });
        Show(plain, named, chosen, MainButton("开", "check", new CustomBtn_Toggle { onToggles = [chosen] }));
        Child.Tap("开");
        Assert.False(plain.Active || named.Active);
        // Switched by hand and not through the button, so the followers must react to the node
        // itself.
        chosen.Active = false;
        Assert.True(plain.Active && named.Active);
    }

    [Fact]
    public void ALinkRaisesTheEventItNames()
    {
        MsgV2.Add(Channel, "A", () => heard.Add("A"));
        MsgV2.Add<string>(Channel, "B", heard.Add);
        Show(Text("<link=A>一</link>二<link=\"B,arg\">三</link><link=B,x,y>四</link>", 100)
            .With(new RichTextEventHandler { eventField = Channel }));
        // Four characters of size 100 are centred on 960, so their middles lie 50 and 150 to each
        // side. The second is no link, and the fourth passes two arguments, which neither handler
        // hears.
        foreach (var x in new[] { -150, -50, 50, 150 }) Child.TapAt(new(960 + x, 540));
        Assert.Equal(["A", "arg"], heard);
    }

    [Fact]
    public void APasswordIsCheckedAtEveryKeyAndMaskedUnlessAskedFor()
    {
        var password = new PwInput { viewIcon = new Toggle() };
        password.viewIcon.Changed = _ => password.OnViewIconClicked();
        // Validates at the moment of each event, giving one mark per key: the first five letters
        // fail and the sixth passes.
        MsgV2.Add(EventField.LOGIN, "OnInputValueChanged", () => heard.Add(password.Validate() ? "x" : "-"));
        Show(Row(0, InputLine("Line", "key", "", 600, new() { Content = InputContent.Password }).With(password), TickBox("Eye", password.viewIcon)));
        Child.Tap("Line");
        Child.Type("secret");
        Assert.Equal(("-----x", false), (string.Concat(heard), Child.Sees("secret")));
        Child.Tap("Eye");
        Assert.True(Child.Sees("secret"));
    }
}
