/*
 * Covers the buttons that send events, select tabs, flip a switch or toggle nodes. Each test
 * builds its controls, shows them and taps them through Child, then compares the messages
 * collected in heard or the nodes left active.
 */
namespace Tests.Game.Frame.Buttons;

public class ButtonTests : AppTest
{
    private const EventField Channel = EventField.LOBBY;

    private readonly List<string> heard = [];

    [Fact]
    public void AnEventButtonSendsItsOptionsWithTheLayoutsWinningAndNothingWhileDisabled()
    {
        var button = Raises(Channel, "E", new EventKeyValue("id", "layout"));
        // The key id is already set by the layout and keeps that value, while more is new and is
        // sent along.
        button.AddEventOption("id", "code");
        button.AddEventOption("more", "kept");
        MsgV2.Add<Dictionary<string, string>>(Channel, "E", options => heard.AddRange(options.Values));
        Show(MainButton("好", "check", button));

        Child.Tap("好");
        button.SetBtnEnable(false);
        // The button is disabled by now, so this tap must add nothing to heard and leave the scale
        // at 1.
        Child.TapAt(Sight.CenterOf(button.Node));
        App.Wait(0.2f);

        Assert.Equal(["layout", "kept"], heard);
        Assert.Equal(1, button.Node.LocalScale.X, 0.001);
    }

    /// <summary>
    /// The order of precedence is forceFirst, then currIndex, then the first flagged tab; with none
    /// of them no tab is selected.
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

        string Selected() => string.Concat(tabs.Select(tab => tab.selectedFrame!.Active ? 'x' : '-'));
    }

    [Fact]
    public void ASwitchReportsTheStateItHasJustFlippedTo()
    {
        MsgV2.Add<Dictionary<string, string>>(Channel, "E", options => heard.Add(options["isOn"]));
        Show(Switch("Music", Channel, "E"));
        Child.Tap("Music");
        Child.Tap("Music");
        // The first tap reports True, so the switch starts off and sends its state after the flip.
        Assert.Equal(["True", "False"], heard);
    }

    [Fact]
    public void AToggleButtonSwitchesNodesAndTheirFollowersFollow()
    {
        Node plain = new("Plain"), named = new("Named");
        var chosen = new Node().Hidden().With(new RelToggle { verseNode = plain }, new ActiveToggle { otherName = "Named" });
        Show(plain, named, chosen, MainButton("开", "check", new CustomBtn_Toggle { onToggles = [chosen] }));
        Child.Tap("开");
        Assert.False(plain.Active || named.Active);
        // Hiding the chosen node must bring both others back, with no button involved.
        chosen.Active = false;
        Assert.True(plain.Active && named.Active);
    }
}
