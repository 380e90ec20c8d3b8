namespace Game.Lobby.Settings;

/// <summary>The look of <see cref="ParentGateCtrl"/>. It starts hidden; the lobby shows and hides it.</summary>
public static class ParentGatePanel
{
    public static Node Build()
    {
        var gate = new ParentGateCtrl();
        return Sheet("ParentGate",
            Scrim(),
            // Low enough that its close button clears the star counter at the top of the lobby behind it.
            Card(new Padding(96, 32), 28,
                Row(20, Icon("parent", 72, Palette.RedInk), Title("请家长来回答", color: Palette.RedInk)),
                Row(24,
                    Title("", 84).Giving(out gate.formulaLabel),
                    Shape(Palette.Well, 24).Sized(190, 124).Outlined(Palette.Edge)
                        .Holding(Title("", 84, Palette.GreenInk).Giving(out gate.answerLabel))),
                Grid(5, new(136, 116), 24, "1234567890".Select(Digit)),
                Row(48,
                    SecondaryButton("清除", "backspace", Raises(EventField.LOBBY, "OnParentGateClear")),
                    MainButton("确定", "check", Raises(EventField.LOBBY, "OnParentGateConfirm"))),
                CloseButton(Raises(EventField.LOBBY, "OnParentGateClose"))),
            gate.toastPlace = new Node("GateToastPlace").At(0, -454))
            .Hidden().With(gate);
    }

    private static Node Digit(char digit) =>
        Tile(0, 0).Tinted(Palette.Paper).Named($"Digit{digit}").Holding(Text($"{digit}", 64).Bold())
            .Pressable(Raises(EventField.LOBBY, "OnChiffreBtn", new EventKeyValue("num", $"{digit}")));
}
