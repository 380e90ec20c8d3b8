/*
 * Builds the star panel: a row of sockets, each a pale star holding a gold one whose animator
 * WriteStar drives by state name. WriteStarPanel takes the sockets' stars in an array, and its
 * pool makes the loose stars that fly to the counter.
 */
namespace Exercise;

public static class StarPanelLayout
{
    private const string Voices = "stars/";

    /// <summary>A <see cref="WriteStarPanel"/>: a row of five stars that fly to <paramref name="counter"/> when won.</summary>
    public static Node Build(Node counter, float starSize = 72)
    {
        var row = Row(starSize / 6, Enumerable.Range(0, CharScoreSys.MostStars).Select(_ => Socket(starSize)));
        // The clips are indexed by score. Scores 0 and 1 never reach the array, as PlayAudio uses
        // the other clips for them, so their places stay default; 5 is read as 4.
        return row.Named("StarPanel").With(new WriteStarPanel
        {
            stars = [.. row.GetAllInChildren<WriteStar>()],
            emptyClip = VoiceLines.Get(Voices + "empty"),
            wrongClip = VoiceLines.Get(Voices + "wrong"),
            starClips = [default, default, Pack("fair", 2), Pack("good", 2), Pack("great", 4)],
            flyStarPool = new(() => Star(starSize).Named("FlyingStar").Loose()),
            flyStarTarget = counter,
        });
    }

    private static AudioPack Pack(string praise, int lines) =>
        new([.. Enumerable.Range(1, lines).Select(number => VoiceLines.Get($"{Voices}{praise}_{number}"))]);

    private static Node Socket(float size)
    {
        var gold = Star(size).Named("Gold").Scaled(0);
        // The names must match those WriteStar plays. "disappear" alone sets no starting pose, so
        // it shrinks the gold from where it stands; the panel plays "still" before it.
        var animator = new Animator()
            .State("idle", () => gold.Scaled(0).Rotated(0).Sequence())
            .State("still", () => gold.Scaled(1).Rotated(0).Sequence())
            .State("appear", () => gold.Scaled(0).Rotated(70).Sequence()
                .Append(gold.ScaleTo(1.35f, 0.18f)).Join(gold.RotateTo(0, 0.18f)).Append(gold.ScaleTo(1, 0.16f)))
            .State("disappear", () => gold.Sequence()
                .Append(gold.ScaleTo(0, 0.3f).Eased(Ease.InBack)).Join(gold.RotateTo(-60, 0.3f)));
        return Star(size, earned: false).With(animator, new WriteStar { skeleton = animator }).Holding(gold);
    }
}
