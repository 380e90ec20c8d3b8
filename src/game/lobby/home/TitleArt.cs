/*
 * Builds the two halves of the title picture as node trees: a square for each character of the
 * app's name, and the boat scene. Nothing here runs per frame; the motion comes from the SelfFloat
 * and Animator components attached while building. Voyagers makes both of its characters through
 * Figure.
 */
namespace Game.Lobby.Home;

/// <summary>The moving parts of the title picture.</summary>
internal static class TitleArt
{
    /// <summary>
    /// Matched to the characters of App.Title by position, so a title of more than four characters
    /// would index past the end.
    /// </summary>
    private static readonly string[] readings = ["zhǐ", "chuán", "shī", "lǚ"];

    /// <summary>The app's name, a character to a copybook square, each adrift at its own pace.</summary>
    public static Node Logo() => new Node("Logo").Holding(App.Title.Select((character, i) =>
        Picture("ui/title_square", 214).At(226 * (i - 1.5f), i % 2 * -22).Rotated(i % 2 == 0 ? 4 : -4)
            .With(new SelfFloat { offsetRanged = 10, durationRanged = new(1.4f, 2) })
            .Holding(
                Text(readings[i], 38, Palette.RedInk.Day).Bold().At(0, 98),
                Text($"{character}", 150, Palette.Ink.Day).Bold().At(0, -26))));

    /// <summary>芷岚 and the robot, afloat in the paper boat.</summary>
    public static Node Voyagers()
    {
        // The figure is held between the boat's back and front, so that it sits inside, and the
        // three rock as one node.
        var boat = new Node("Boat").Holding(
            Picture("ui/title_boat_back").At(0, 110),
            Figure("zhilan", 0.8f, new(280, 480)).At(-60, 50),
            Picture("ui/title_boat_front").At(0, 110));
        // As t goes from 0 to 1 the angle goes from -2 to 2. Looping back and forth brings it home
        // without a jump.
        var rocking = new Animator { Initial = "Rock" }.State("Rock", () =>
            boat.Animate(2.2f, t => boat.Rotation = 4 * t - 2).Eased(Ease.InOutSine).Looped(backAndForth: true));
        return new Node("Voyagers").With(rocking).Holding(
            Picture("ui/title_wake").At(0, 4),
            boat,
            Figure("robot", 0.62f, new(170, 220)).At(290, 270).With(new SelfFloat { offsetRanged = 16, durationRanged = 1.3f }));
    }

    private static Node Figure(string name, float scale, Vector2 reach)
    {
        // The node and its Mascot must share this one rig.
        var rig = new Rig(name) { ArtScale = scale };
        return new Node(name) { Pivot = Anchor.Bottom, Size = reach }
            .With(rig, new Mascot { rig = rig, lines = [$"home/{name}"], waveAfter = 0.6f, isAction = false });
    }
}
