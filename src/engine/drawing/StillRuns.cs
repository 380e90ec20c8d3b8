using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Pictures of the still runs of one view's drawing after its still beginning, most often the controls over a map that
/// moves under them. Each cluster of settled steps that lie near one another gets its own picture, as large as what it
/// draws, so that showing it costs only the pixels it covers. A step that changes is drawn as it is, between them: one
/// button that glints spoils no picture but its own.
/// </summary>
internal sealed class StillRuns : IDisposable
{
    /// <summary>What a step costs beyond the pixels it fills, as pixels filled.</summary>
    private const double StepPixels = 30_000;

    /// <summary>A cluster takes in the next step while its box stays within this many times what the two cover.</summary>
    private const float Slack = 1.5f;

    private const int LeastSteps = 4;

    /// <summary>
    /// A picture whose cluster was not drawn is kept this many draws, for a cluster that a step changing beside it splits
    /// for a frame or two; never more than the most.
    /// </summary>
    private const int KeptDraws = 10, MostPictures = 32;

    private readonly List<double> fills = [];
    private readonly List<bool> settled = [];

    // Each picture is kept by the look of its cluster's first step, which stays put while clusters come and go before it.
    private readonly Dictionary<int, (Backing Picture, int DrawnAt)> pictures = [];
    private readonly List<int> stale = [];
    private HashSet<int> lastLooks = [], looksNow = [];
    private int draws;

    /// <summary>
    /// Draws the steps from <paramref name="start"/> on, cluster by cluster, each from its picture if it has one. A
    /// cluster's picture waits until it has held still for one frame more.
    /// </summary>
    /// <param name="isStill">For each step, whether it draws what it draws for a known reason.</param>
    /// <param name="reaches">For each step, the pixels of the area that its rectangle covers.</param>
    /// <param name="depths">For each step, how many effects are open before it.</param>
    /// <param name="start">Where drawing stands: no effect is open before it.</param>
    /// <param name="playUnseen">Plays the steps of a range that put nothing on the screen.</param>
    public void Draw(Painter painter, SKRectI area, List<int> looks, List<bool> isStill, List<SKRect> reaches,
        List<int> depths, int start, Action<int, int> play, Action<int, int> playUnseen)
    {
        NoteSettled(looks, isStill);
        draws++;
        var first = start;
        while (first < looks.Count)
        {
            var (end, box) = Cluster(reaches, depths, first);
            var count = end - first;
            var covered = 0;
            // A cluster wholly off the screen costs next to nothing to play.
            if (count >= LeastSteps && settled[first] && !box.IsEmpty && Picture(looks[first]) is { } picture)
            {
                var pixels = 0.0;
                for (var i = first; i < end; i++)
                {
                    pixels += reaches[i].Width * reaches[i].Height + StepPixels;
                    fills[i] = i + 1 < depths.Count && depths[i + 1] > 0 ? -1 : pixels / Math.Max(1, box.Width * box.Height);
                }

                covered = picture.Cover(painter, area, looks, fills, first, count, play, fitsContent: true);
            }

            playUnseen(first, first + covered);
            play(first + covered, end);
            first = end;
        }

        ForgetStale();
    }

    public void Dispose()
    {
        foreach (var (picture, _) in pictures.Values) picture.Dispose();
        pictures.Clear();
    }

    private void NoteSettled(List<int> looks, List<bool> isStill)
    {
        fills.Clear();
        settled.Clear();
        looksNow.Clear();
        for (var i = 0; i < looks.Count; i++)
        {
            fills.Add(0);
            settled.Add(isStill[i] && lastLooks.Contains(looks[i]));
            if (isStill[i]) looksNow.Add(looks[i]);
        }

        (lastLooks, looksNow) = (looksNow, lastLooks);
    }

    /// <summary>The picture kept for the cluster that begins with this look, or a new one; none for a look taken.</summary>
    private Backing? Picture(int firstLook)
    {
        if (pictures.TryGetValue(firstLook, out var kept) && kept.DrawnAt == draws) return null;
        var picture = kept.Picture ?? new();
        pictures[firstLook] = (picture, draws);
        return picture;
    }

    // Plain loops: the first sort of these pairs through a query compiled its code in the middle of a walk, for 15 ms.
    private void ForgetStale()
    {
        foreach (var (look, (_, drawnAt)) in pictures)
            if (drawnAt < draws - KeptDraws) stale.Add(look);
        for (var over = pictures.Count - stale.Count - MostPictures; over > 0 && LeastRecent() is { } look; over--)
            stale.Add(look);
        foreach (var look in stale)
        {
            pictures[look].Picture.Dispose();
            pictures.Remove(look);
        }

        stale.Clear();
    }

    /// <summary>Of the pictures kept but not drawn this time, and not forgotten yet, the one drawn longest ago.</summary>
    private int? LeastRecent()
    {
        var (oldest, drawnAt) = ((int?)null, draws);
        foreach (var (look, (_, at)) in pictures)
            if (at >= draws - KeptDraws && at < drawnAt && !stale.Contains(look)) (oldest, drawnAt) = (look, at);
        return oldest;
    }

    /// <summary>
    /// The steps from the first on that lie near one another, ending where no effect is open. A step that has changed
    /// since the last frame stands alone with what its effect holds, and ends the cluster before it.
    /// </summary>
    private (int End, SKRect Box) Cluster(List<SKRect> reaches, List<int> depths, int first)
    {
        var box = reaches[first];
        var end = first + 1;
        for (; end < reaches.Count; end++)
        {
            var reach = reaches[end];
            if (depths[end] > 0)
            {
                if (!reach.IsEmpty) box = box.IsEmpty ? reach : SKRect.Union(box, reach);
                continue;
            }

            if (!settled[first] || !settled[end]) break;
            if (reach.IsEmpty || box.IsEmpty)
            {
                if (!reach.IsEmpty) box = reach;
                continue;
            }

            var joined = SKRect.Union(box, reach);
            if (joined.Width * joined.Height > Slack * (box.Width * box.Height + reach.Width * reach.Height)) break;
            box = joined;
        }

        return (end, box);
    }
}
