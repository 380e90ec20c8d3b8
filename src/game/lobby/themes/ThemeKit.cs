namespace Game.Lobby.Themes;

/// <summary>Layout pieces that follow the theme. They are built in the current one, so that no frame shows the other.</summary>
public static class ThemeKit
{
    /// <summary>Makes the widgets of a <see cref="Stage"/> follow the theme.</summary>
    public static Node Themed(this Node stage) => stage.Set<Lighting>(lighting => lighting.Node.Swapping());

    /// <summary>The backdrops "NAME_day" and "NAME_night".</summary>
    public static Node ThemedBackdrop(string name) =>
        ThemedPicture($"backdrops/{name}_day", $"backdrops/{name}_night").Named("Backdrop").Filling();

    /// <summary>Two pictures of one size under "art/".</summary>
    public static Node ThemedPicture(string day, string night) => Picture(day).Swapping(
        new() { theme = Theme.DAY, swapType = ThemeSwapType.TEXTURE, texture2D = Sprite.Load($"art/{day}") },
        new() { theme = Theme.NIGHT, swapType = ThemeSwapType.TEXTURE, texture2D = Sprite.Load($"art/{night}") });

    private static Node Swapping(this Node node, params ThemeOption[] options)
    {
        node.Add(new ThemeSwap { defaultTheme = ThemeSwap.GetTheme(), themes = options }).InitTheme(force: true);
        return node;
    }
}
