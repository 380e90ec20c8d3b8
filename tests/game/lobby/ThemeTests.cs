/*
 * Checks which theme comes out of the stored preference and the clock, and when things on screen
 * take it up. Preference 0 leaves it to the hour: 6 and 19 give night, 7 and 18 give day.
 * Preferences 1 and 5 give day and night at hours that would say the opposite. A theme once worked
 * out is held until RefreshAll, which then passes it to nodes, pictures, labels and skeleton
 * skins.
 */
using Game.Lobby.Themes;

namespace Tests.Game.Lobby;

public sealed class ThemeTests : AppTest
{
    [Theory]
    [InlineData(0, 6, Theme.NIGHT)]
    [InlineData(0, 7, Theme.DAY)]
    [InlineData(0, 18, Theme.DAY)]
    [InlineData(0, 19, Theme.NIGHT)]
    [InlineData(1, 23, Theme.DAY)]
    [InlineData(5, 12, Theme.NIGHT)]
    public void ThePreferenceDecidesOrLeavesItToTheClock(int preference, int hour, Theme theme)
    {
        // The hours are negative when the wanted hour is earlier than the present one.
        App.Calendar.Advance(new(hour - App.Calendar.Now.Hour, 59, 0));
        PrefHandler.GetPref().theme = preference;
        Assert.Equal(theme, ThemeSwap.GetTheme());
    }

    [Fact]
    public void DuskFallsOnlyAtARefresh()
    {
        var (day, night, picture) = (new Node(), new Node(), ThemeKit.ThemedPicture("icons/sun", "icons/moon"));
        var (label, rig) = (Text("诗").Need<Label>(), new Rig("person", "boy"));
        label.Node.Add(new ThemeSwap { themes = [new() { theme = Theme.NIGHT, color = Color.White }] });
        var skin = new ThemeOption { theme = Theme.NIGHT, swapType = ThemeSwapType.SKELETON, skeletonSkinName = "guard" };
        var nodes = new ThemeOption { theme = Theme.NIGHT, swapType = ThemeSwapType.NODE, node = night, inactiveNode = day };
        Show(day, night.Hidden(), picture, label.Node,
            new Node().With(new ThemeSwap { themes = [nodes] }), new Node().With(rig, new ThemeSwap { themes = [skin] }));

        // Ten hours take the clock past dusk, yet GetTheme and both nodes still say day.
        App.Calendar.Advance(TimeSpan.FromHours(10));
        Assert.Equal((Theme.DAY, true, false), (ThemeSwap.GetTheme(), day.Active, night.Active));

        ThemeSwap.RefreshAll();
        Assert.Equal((false, true, Color.White, "guard"), (day.Active, night.Active, label.Color, rig.Skin));
        Assert.Same(Sprite.Load("art/icons/moon"), picture.Need<Image>().Sprite);
    }
}
