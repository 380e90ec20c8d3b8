using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Pictures of the still end of one view's drawing, most often the controls over a map that moves under them. Each
/// cluster of steps that lie near one another gets its own picture, as large as what it draws, so that showing them
/// costs only the pixels they cover and not the whole screen's.
/// </summary>
internal sealed class StillEnd : IDisposable
{
    /// <summary>What a step costs beyond the pixels it fills, as pixels filled.</summary>
    private const double StepPixels = 30_000;

    /// <summary>A cluster takes in the next step while its box stays within this many times what the two cover.</summary>
    private const float Slack = 1.5f;

    private const int LeastSteps = 4;

    private readonly List<int> last = [];
    private readonly List<double> fills = [];
    private readonly List<Backing> pictures = [];

    /// <summary>
    /// Where the still end of this frame's steps begins: counting back from the last, they draw what they drew in the
    /// last frame, and no effect is open across its beginning. Each cluster's picture then waits until it holds still
    /// for one frame more.
    /// </summary>
    /// <param name="isStill">For each step, whether it draws what it draws for a known reason.</param>
    /// <param name="depths">For each step, how many effects are open before it.</param>
    /// <param name="from">Steps before this are not taken.</param>
    public int Find(List<int> looks, List<bool> isStill, List<int> depths, int from)
    {
        var (count, same) = (looks.Count, 0);
        while (same < count && same < last.Count && isStill[count - 1 - same] && looks[count - 1 - same] == last[^(same + 1)])
            same++;
        last.Clear();
        for (var i = 0; i < count; i++) last.Add(isStill[i] ? looks[i] : 0);
        var start = Math.Max(count - same, from);
        while (start < count && depths[start] > 0) start++;
        return start;
    }

    /// <summary>Draws the steps from <paramref name="start"/> on, cluster by cluster, each from its picture if it has one.</summary>
    /// <param name="reaches">For each step, the pixels of the area that its rectangle covers.</param>
    /// <param name="playUnseen">Plays the steps of a range that put nothing on the screen.</param>
    public void Draw(Painter painter, SKRectI area, List<int> looks, List<SKRect> reaches, List<int> depths, int start,
        Action<int, int> play, Action<int, int> playUnseen)
    {
        fills.Clear();
        for (var i = 0; i < looks.Count; i++) fills.Add(0);
        var (used, first) = (0, start);
        while (first < looks.Count)
        {
            var (end, box) = Cluster(reaches, depths, first);
            var count = end - first;
            var covered = 0;
            if (count >= LeastSteps)
            {
                if (used == pictures.Count) pictures.Add(new());
                var pixels = 0.0;
                for (var i = first; i < end; i++)
                {
                    pixels += reaches[i].Width * reaches[i].Height + StepPixels;
                    fills[i] = i + 1 < depths.Count && depths[i + 1] > 0 ? -1 : pixels / Math.Max(1, box.Width * box.Height);
                }

                covered = pictures[used++].Cover(painter, area, looks, fills, first, count, play, fitsContent: true);
            }

            playUnseen(first, first + covered);
            play(first + covered, end);
            first = end;
        }

        for (var i = pictures.Count - 1; i >= used; i--)
        {
            pictures[i].Dispose();
            pictures.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures) picture.Dispose();
        pictures.Clear();
    }

    /// <summary>The steps from the first on that lie near one another, ending where no effect is open.</summary>
    private static (int End, SKRect Box) Cluster(List<SKRect> reaches, List<int> depths, int first)
    {
        var box = reaches[first];
        var end = first + 1;
        for (; end < reaches.Count; end++)
        {
            var reach = reaches[end];
            if (reach.IsEmpty || depths[end] > 0 || box.IsEmpty)
            {
                if (!reach.IsEmpty) box = box.IsEmpty ? reach : SKRect.Union(box, reach);
                continue;
            }

            var joined = SKRect.Union(box, reach);
            if (joined.Width * joined.Height > Slack * (box.Width * box.Height + reach.Width * reach.Height)) break;
            box = joined;
        }

        return (end, box);
    }
}
