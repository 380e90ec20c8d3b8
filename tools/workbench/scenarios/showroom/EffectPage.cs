/*
 * Builds the showroom page of visual effects, a grid of captioned cards made with Gallery's
 * helpers. Effects that run by themselves are written straight into Build. Those that need a tap
 * have a method that builds the nodes, keeps the one to start in a local and lets the tap handler
 * capture it. The tap then switches a hidden node on, starts a routine or calls the component.
 * MotionTour registers the page and taps most of these cards by caption, which is also the card's
 * node name.
 */
using static Workbench.Scenarios.Showroom.Gallery;

namespace Workbench.Scenarios.Showroom;

/// <summary>A page with each visual effect at work. Those that play once wait for a tap on their card.</summary>
public static class EffectPage
{
    public const string Scene = "Effects";

    /// <summary>
    /// Fifteen exhibits fill Gallery's five columns as three rows, in the order given here.
    /// </summary>
    public static Node Build() => Page("小魔法", PortraitPage.Scene, TransType.GATE,
        Exhibit("落花", Scenery("branch_peach", 100).At(0, 34), Petals()),
        Gathering(),
        Burst(),
        Dissolving(),
        Exhibit("闪影", Scenery("swallow", 120).With(new BlackWhiteEffect())),
        Lamp(),
        Breeze(),
        Exhibit("倾斜", Scenery("kite").With(new Gyro())),
        Exhibit("流光", Night(), Shape(Palette.Water, 3).Sized(210, 6),
            new Node("Dots").At(100, 0).With(new Electrons { distance = 200 }).Holding(Spark(), Spark(), Spark())),
        Awards(),
        Appearing(),
        Exhibit("彩色", Row(8, Enumerable.Range(0, 3).Select(_ => Picture("ui/flower", 80).With(new RandonNiceColor())))),
        Exhibit("拖动", Scenery("butterfly", 100).Named("Butterfly").With(new Drag())),
        Exhibit("闪光", Star(140).With(new Shine { Pause = 0 })),
        Zooming());

    private static Node Spark() => Picture("ui/sparkle", 44).Tinted(Palette.Gold);

    /// <summary>
    /// Makes a new system at each call, so Gathering and Burst can tune their own without changing
    /// the other's.
    /// </summary>
    private static ParticleSystem Sparks() =>
        new() { Sprite = Sprite.Load("art/ui/sparkle"), Colors = [Palette.Gold], Size = new(20, 36) };

    /// <summary>
    /// Gravity alone carries a petal about 88 units down in its lifetime (90 × 1.4² / 2), from y =
    /// 30 to about -58, which is still inside the display, 180 high.
    /// </summary>
    private static Node Petals() => new Node("Petals").Sized(160, 20).At(0, 30).With(
        new ParticleSystem
        {
            Sprite = Sprite.Load("art/ui/petal"),
            Rate = 7,
            Lifetime = 1.4f,
            Size = 22,
            Spin = new(-90, 90),
            Gravity = new(0, -90)
        },
        new ActiveParticleForPerformance { limit = Screen.LongSide });

    private static Node Gathering()
    {
        var sparks = new Node("Sparks").Sized(240, 140).Hidden().With(Sparks())
            .Set<ParticleSystem>(system => (system.Rate, system.Duration) = (70, 1));
        // The same star node is shown in the card and given to the pull as its target, so the
        // sparks head for the star that is seen.
        var (star, pull) = (Star(60), sparks.Add(new ParticleToTarget()));
        return Exhibit("聚星", Night(), sparks, star).OnTap(() =>
        {
            sparks.Active = true;
            pull.SetTarget(star);
        });
    }

    private static Node Burst()
    {
        var burst = new Node("Burst").Hidden().With(Sparks(), new DisableParticleWhenDone())
            .Set<ParticleSystem>(system =>
                (system.Burst, system.Speed, system.Drag, system.Lifetime) = (24, new(40, 150), 2, 1.6f));
        return Exhibit("烟花", Night(), burst).OnTap(() => burst.Active = true);
    }

    private static Node Dissolving()
    {
        // One Dissolve is both mounted on the picture and handed to the effect; with two
        // instances, the routine would work on one that the picture does not carry.
        var effect = new DissolveEffect { mat = new Dissolve() };
        return Exhibit("消融", Scenery("pine_snow").Named("Snow").With(effect.mat, effect))
            .OnTap(() => effect.StartRoutine(effect.Solve()));
    }

    private static Node Lamp()
    {
        var dimmer = new TwoDLightCtrl();
        // The light starts at intensity 0, so the lamp looks unlit until the tap's routine raises
        // it to 1.
        var glow = new Node("Glow").At(0, 10).With(new Light { Color = Palette.Gold, Radius = 75, Intensity = 0 }, dimmer);
        return Exhibit("灯光", Night(), Scenery("oil_lamp", 110).At(0, -18), glow)
            .OnTap(() => dimmer.StartRoutine(dimmer.DoIntensity(1, 0.5f)));
    }

    private static Node Breeze()
    {
        var wind = new WindCtrl { windSpeed = 3 };
        return Exhibit("风吹", Scenery("reeds").With(new Wind(), wind)).OnTap(wind.StartWind);
    }

    private static Node Awards()
    {
        var panel = new Node("Awards").Hidden().Holding(
            Tile(260, 170).Scaled(0).As(out var tile),
            Text("真棒", color: Palette.RedInk).Bold().At(0, 44).Scaled(0).Hidden().As(out var title),
            Row(8, Enumerable.Range(0, 3).Select(_ => Star().Named("AwardItem").Scaled(0))).At(0, -28).As(out var stars));
        // The tile, title and stars were caught by the out variables above, all at scale 0, so
        // nothing of the award shows before the effect works on them.
        panel.With(new EndPanelEffect { bg = tile, title = title, contentListNode = stars });
        return Exhibit("领奖", Icon("gift", 110, Palette.Cinnabar), panel).OnTap(() => panel.Active = true);
    }

    private static Node Appearing()
    {
        // The glow sits inside the light node but the poet beside it, so both need hiding here:
        // switching the light on runs AppearLight, which is given the two of them.
        var (glow, poet) = (Picture("ui/glow", 200).Tinted(Palette.Gold).Hidden(), Scenery("poet_waving").Named("Poet").Hidden());
        var light = new Node("Light").Hidden().Holding(glow).With(new AppearLight
        {
            lightObj = glow,
            appearTarget = poet,
            appearClip = Sounds.Load("SoundEffect/appear"),
            executeTiming = ExecuteTiming.OnEnable,
        });
        return Exhibit("现身", Night(), light, poet).OnTap(() => light.Active = true);
    }

    private static Node Zooming()
    {
        var zoom = new ClickZoom();
        // The tap belongs to the goose itself, not to its card, so a scenario must tap "Goose"
        // rather than the caption.
        return Exhibit("放大", Scenery("goose", 120).Named("Goose").With(new Sorting { Order = 1 }, zoom).OnTap(zoom.OnClick));
    }
}
