/*
 * Builds a gallery scene in which animation components work on small pictures. Build lays out the
 * page and writes the simpler exhibits in line; Pond, Jelly, Vanishing and Entrance make those
 * where one component or node is needed in two places. The code here only assembles nodes and
 * settings, so the motion comes from the components once the scene runs.
 */
using static Workbench.Scenarios.Showroom.Gallery;

namespace Workbench.Scenarios.Showroom;

/// <summary>A page with each animation helper at work.</summary>
public static class AnimationPage
{
    public const string Scene = "Animations";

    /// <summary>
    /// Arguments are evaluated from left to right, so Giving has filled peak by the time
    /// SelfFadeOut takes it.
    /// </summary>
    public static Node Build() => Page("会动的画", EffectPage.Scene, TransType.FADE,
        Exhibit("呼吸", Scenery("lotus_flower", 130).With(new SelfBreath { offsetRanged = 1.2f })),
        Exhibit("漂浮", Scenery("boat_paper", 130).At(0, -14).With(new SelfFloat { offsetRanged = 28 })),
        Exhibit("闪烁", Night(), Scenery("moon").With(new SelfFadeToggle { endValue = 0.2f })),
        Exhibit("水波", Pond()),
        Exhibit("淡去",
            Scenery("mountain").Giving(out Image peak).With(new SelfFadeOut { image = peak, dest = 0.35f, duration = 3 })),
        Exhibit("淡入", Scenery("pavilion").With(new SelfFadeInGroup { duration = 3 })),
        Exhibit("墨染", Scenery("pine").With(new Dissolve { Duration = 3 }, new SelfFadeInEffect())),
        Jelly(),
        Exhibit("摇摆",
            Scenery("lantern").Pinned(Anchor.Top, 0, -14).With(new SelfRotateToggle { waveScale = 14, duration = 0.6f })),
        Exhibit("展开", Scenery("waterfall", 170).Pinned(Anchor.Top, 0, -6)
            .With(new RollExtend { isPlayOnLoaded = true, startHeight = 30, duration = 3 })),
        Exhibit("旋转", Icon("settings", 130, Palette.Wood).With(new Rotator { zRate = -60 })),
        Exhibit("招手", Icon("mic", 130, Palette.Cinnabar).With(new CuteRotate())),
        Vanishing(),
        Entrance(),
        Exhibit("点这里", Icon("gift", 130, Palette.Cinnabar).Named("Hinted")
            .With(new Button(), new GuideTarget { guideName = "showroom", delay = 2 })));

    private static Node Pond()
    {
        var water = new TileMap { CellSize = 80 };
        // Six tiles make three columns and two rows: i = 4 lands on column 1, row 1.
        for (var i = 0; i < 6; i++) water.Tiles[new(i % 3, i / 3)] = Sprite.Load("art/ui/ripple")!;
        // The offset is half of 240 by 160, the size of 3 by 2 cells of 80, and has to change with
        // them.
        return new Node("Pond").At(-120, -80).With(water, new SelfFadeTilemapToggle { tilemap = water, endValue = 0.3f })
            .Tinted(Palette.Water);
    }

    private static Node Jelly()
    {
        var jelly = new SelfJelly();
        // The same instance sits on the star and handles its tap; a second SelfJelly here would
        // get the taps without being attached.
        return Exhibit("果冻", Star(130).Named("Jelly").With(jelly).OnTap(jelly.OnClick));
    }

    private static Node Vanishing()
    {
        var adaptor = new UITransitionEffectAdaptor { isShowOnLoad = true, duration = 1 };
        return Exhibit("隐去", Scenery("deer").Named("Deer").With(new Dissolve(), adaptor).OnTap(adaptor.Hide));
    }

    private static Node Entrance()
    {
        var ducks = Row(6, Scenery("duck", 60), Scenery("duck", 60), Scenery("duck", 60)).Named("Ducks");
        // The row is the animation's target and is also placed in the sheet below, so what moves
        // is what is on show.
        var entry = new UIElement { obj = ducks, body = AnimBody.Children, offset = 150, duration = 0.9f, ease = Ease.OutBounce };
        return Exhibit("入场",
            Sheet("Window", ducks).With(new Mask(), new UIAnimUtil { isPlayedOnLoaded = true, elements = [entry] }));
    }
}
