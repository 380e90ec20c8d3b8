namespace Game.Lobby;

/// <summary>The title page, with a button that turns its day to night and back.</summary>
public static class TitleScene
{
    public static Node Build()
    {
        var night = Backdrop("home_night").Hidden();
        MsgV2.Add(EventField.HOME, "OnNightBtn", () => night.Active = !night.Active);
        return Stage("Title",
            Backdrop("home_day"),
            night,
            Plaque(App.Title, 96).At(0, 240),
            MainButton("昼夜", "moon", Raises(EventField.HOME, "OnNightBtn")));
    }
}
