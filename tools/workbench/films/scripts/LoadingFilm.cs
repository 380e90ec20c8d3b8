using static Workbench.Films.Props;

namespace Workbench.Films.Scripts;

/// <summary>The paper boat rides above the peaks: slowly, because the game plays it up to ten times as fast.</summary>
public sealed class LoadingFilm : FilmScript
{
    private const float Round = 4.8f;

    public override string Name => "loading";

    protected override IEnumerator Act()
    {
        Set(Backdrop("hub_day"),
            Drifting("cloud_long", 520, new(520, 210), phase: 0.2f),
            Drifting("cloud", 250, new(-520, 130), phase: 0.55f),
            Figure("flyer", 0.62f, out var boat).At(0, 10),
            Drifting("cloud", 320, new(470, -110), phase: 0.85f));
        boat.Speed = boat.Duration("standby") / Round;
        yield return Wait.Seconds(Round);
    }

    /// <summary>A cloud that gathers, drifts astern and melts away once in a round, so that the loop has no seam.</summary>
    private static Node Drifting(string art, float width, Vector2 middle, float phase)
    {
        var cloud = Picture($"scenery/{art}", width);
        cloud.Animate(Round, t =>
        {
            var life = (t + phase) % 1;
            cloud.LocalPosition = middle + new Vector2(300 * (0.5f - life), 0);
            cloud.Need<Image>().Alpha = Math.Min(1, 1.6f * float.SinPi(life));
        }).Eased(Ease.Linear);
        return cloud;
    }
}
