/*
 * Checks that taps on links in a text and keys typed into a password line come out as events on
 * MsgV2. Handlers write to heard, so its order and content show which events arrived and with what
 * argument.
 */
namespace Tests.Game.Frame.Inputs;

public sealed class InputTests : AppTest
{
    private const EventField Channel = EventField.LOBBY;

    private readonly List<string> heard = [];

    [Fact]
    public void ALinkRaisesTheEventItNames()
    {
        MsgV2.Add(Channel, "A", () => heard.Add("A"));
        MsgV2.Add<string>(Channel, "B", heard.Add);
        Show(Text("<link=A>一</link>二<link=\"B,arg\">三</link><link=B,x,y>四</link>", 100)
            .With(new RichTextEventHandler { eventField = Channel }));
        // Four characters of size 100 are centred on x = 960, so their middles lie at these
        // offsets. Plain text and the link with two arguments add nothing.
        foreach (var x in new[] { -150, -50, 50, 150 }) Child.TapAt(new(960 + x, 540));
        Assert.Equal(["A", "arg"], heard);
    }

    [Fact]
    public void APasswordIsCheckedAtEveryKeyAndMaskedUnlessAskedFor()
    {
        var password = new PwInput { viewIcon = new Toggle() };
        password.viewIcon.Changed = _ => password.OnViewIconClicked();
        // Validate runs at each key. For "secret" it fails on the first five letters and passes at
        // the sixth, giving "-----x".
        MsgV2.Add(EventField.LOGIN, "OnInputValueChanged", () => heard.Add(password.Validate() ? "x" : "-"));
        Show(Row(0, InputLine("Line", "key", "", 600, new() { Content = InputContent.Password }).With(password),
            TickBox("Eye", password.viewIcon)));
        Child.Tap("Line");
        Child.Type("secret");
        Assert.Equal(("-----x", false), (string.Concat(heard), Child.Sees("secret")));
        Child.Tap("Eye");
        Assert.True(Child.Sees("secret"));
    }
}
