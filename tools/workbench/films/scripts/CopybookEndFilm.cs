/*
 * Acts out one short reward scene as a single routine. The set is built with its later pieces
 * hidden; then a scroll widens, four squares, three stars and a seal appear in turn, and a jump
 * ends it. The spoken line runs alongside the squares and stars, and the seal waits until it is
 * over.
 */
using static Workbench.Films.Props;

namespace Workbench.Films.Scripts;

/// <summary>A scroll of praise unrolls on the veranda, and 芷岚 cheers.</summary>
public sealed class CopybookEndFilm : FilmScript
{
    private const float Square = 220;

    public override string Name => "copybook_end";

    protected override IEnumerator Act()
    {
        // ToList fixes the nodes, so the loop below pops up the same squares that the scroll
        // holds. A step of 236 puts them at -354, -118, 118 and 354, inside the scroll's final
        // width of 1080.
        var squares = "写得真棒".Select((character, i) => InGrid(character).At((i - 1.5f) * (Square + 16), 0).Hidden()).ToList();
        var stars = Enumerable.Range(-1, 3)
            .Select(i => Star(i == 0 ? 190 : 150).At(90 + 200 * i, i == 0 ? 420 : 385).Hidden()).ToList();
        var set = Set([
            Backdrop("veranda"),
            Scroll(80, 340).At(90, 125).Holding(squares).As(out var scroll),
            .. stars,
            Seal("优", 130).At(590, -30).Rotated(-12).Hidden().As(out var seal),
            Figure("zhilan", 0.7f, out var hero).At(-120, -505),
            Figure("robot", 0.66f, out var robot).At(260, -490).FacingLeft(),
        ]);
        Effect("whoosh");
        hero.Play("attack");
        yield return scroll.SizeTo(new(1080, 340), 0.6f);

        var praise = Say("praise", captioned: false);
        foreach (var square in squares)
        {
            // Not waited for: a square takes 0.4 s to spring up and the next one starts after 0.24
            // s, so they overlap.
            square.PopUp();
            yield return Wait.Seconds(0.24f);
        }

        hero.Play("sayhi", loop: true);
        robot.Play("sayhi", loop: true);
        foreach (var star in stars)
        {
            Effect("starArrive");
            set.Add(Burst("sparkle", 6, 500, Palette.Gold).At(star.LocalPosition.X, star.LocalPosition.Y));
            yield return star.PopUp();
        }

        yield return praise;
        seal.Active = true;
        // The seal starts at 2.5 times its size and shrinks to 1, and the stamp is heard only once
        // it has landed.
        yield return seal.Scaled(2.5f).ScaleTo(1, 0.2f).Eased(Ease.InQuad);
        Effect("stamp");
        Effect("cheer1");
        foreach (var x in new[] { -420, 600 })
            set.Add(Burst("flower", 20, 1300, Color.Hex("#F7A8B8"), Palette.Cinnabar, Palette.Gold, Palette.MidHill).At(x, 160));
        yield return hero.Node.JumpTo(hero.Node.Position, 60, 2, 1.2f);
        yield return Wait.Seconds(0.6f);
    }

    /// <summary>A character in a 米字格.</summary>
    private static Node InGrid(char character) =>
        Shape(Palette.Card, 8).Sized(Square, Square).Outlined(Palette.Cinnabar).Holding([
        .. Enumerable.Range(0, 4).Select(i =>
            Shape(Palette.Cinnabar.WithAlpha(0.3f)).Sized(Square * (i % 2 == 0 ? 1 : 1.38f), 3).Rotated(45 * i)),
        Title($"{character}", Square * 0.8f),
    ]);
}
