namespace Game.Lobby.Themes;

/// <summary>Dresses its node for day or night, and the widgets below it if the node has a <see cref="Lighting"/>.</summary>
public sealed class ThemeSwap : Component
{
    private const int Unread = -1, ByClock = 0, AlwaysDay = 1;

    private static readonly RunLocal<Choice> choice = new(() => new());

    /// <summary>The theme that the layout was built in.</summary>
    public Theme defaultTheme = Theme.DAY;
    public ThemeOption[] themes = [];

    /// <summary>The user's preference: 0 by the clock, 1 day, 2 night.</summary>
    public static int themeId
    {
        get => choice.Value.Id;
        set => (choice.Value.Id, choice.Value.Source) = (value, PrefHandler.GetPref());
    }

    public static Theme GetTheme()
    {
        ReadPreference();
        return themeId switch
        {
            Unread or ByClock => GetDaytime(),
            AlwaysDay => Theme.DAY,
            _ => Theme.NIGHT,
        };
    }

    /// <summary>The clock's theme, kept until <see cref="RefreshAll"/>, so that dusk does not fall between screens.</summary>
    public static Theme GetDaytime() => choice.Value.Daytime ??= Time.LocalNow.Hour is > 18 or < 7 ? Theme.NIGHT : Theme.DAY;

    public static void RefreshAll()
    {
        choice.Value.Daytime = null;
        foreach (var swap in World.FindAll<ThemeSwap>()) swap.InitTheme(force: true);
    }

    /// <summary>Disposes of a replaced picture once no frame can still be showing it.</summary>
    public static IEnumerator ReleaseOldSprite(Texture oldTex)
    {
        yield return Wait.Seconds(0.1f);
        oldTex.Dispose();
    }

    /// <summary>The landscape around the screen, in the window's spare room, keeps the day or night of the screens.</summary>
    public static void DressSurround(Theme theme) =>
        Renderer.Surround = Sprite.Load(theme == Theme.NIGHT ? "art/backdrops/portrait_sides_night" : "art/backdrops/portrait_sides");

    public void InitTheme(bool force)
    {
        var theme = GetTheme();
        DressSurround(theme);
        if (!force && theme == defaultTheme) return;
        Node.Get<Lighting>()?.IsNight = theme == Theme.NIGHT;
        if (Array.Find(themes, option => option.theme == theme) is { } found) SetTheme(found);
    }

    public void SetTheme(ThemeOption option)
    {
        switch (option.swapType)
        {
            case ThemeSwapType.COLOR when Node.Get<Graphic>() is { } graphic:
                graphic.Color = option.color;
                break;
            case ThemeSwapType.COLOR:
                Node.Get<Camera>()?.Background = option.color;
                break;
            case ThemeSwapType.TEXTURE:
                // Size, pivot and border belong to the node and its image, so the new picture takes the old one's place.
                Node.Get<Image>()?.Sprite = option.texture2D;
                break;
            case ThemeSwapType.NODE:
                option.node?.Active = true;
                option.node2?.Active = true;
                option.inactiveNode?.Active = false;
                option.inactiveNode2?.Active = false;
                break;
            case ThemeSwapType.SKELETON when Node.Get<Rig>() is { } rig:
                (rig.Skin, rig.Data) = (option.skeletonSkinName, rig.Data);
                break;
        }
    }

    protected override void OnStart() => InitTheme(force: false);

    // Each account has preferences of its own, so a login or a logout brings another choice.
    private static void ReadPreference()
    {
        try
        {
            if (PrefHandler.GetPref() is var pref && (themeId == Unread || pref != choice.Value.Source)) themeId = pref.theme;
        }
        catch (Exception exception) when (exception.IsDiskError())
        {
            // The clock decides until the preferences can be read.
        }
    }

    private sealed class Choice
    {
        public int Id = Unread;
        public PrefData? Source;
        public Theme? Daytime;
    }
}
