namespace Engine.Drawing.Pictures;

/// <summary>
/// Places rectangles on a square page in rows, each row as tall as its first rectangle. A freed place is used again by
/// the next rectangle of its row's height that fits.
/// </summary>
public sealed class Shelves(int side)
{
    private readonly List<Row> rows = [];

    /// <summary>How many places are taken.</summary>
    public int Count { get; private set; }

    /// <returns>The place's top left corner, or null when the page has no room.</returns>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width > side || height > side) return null;
        var row = rows.Find(row => row.Height == height && row.Fits(width));
        var top = rows.Count == 0 ? 0 : rows[^1].Y + rows[^1].Height;
        if (row is null && top + height <= side) rows.Add(row = new(top, height, side));
        if (row?.Take(width) is not { } x) return null;
        Count++;
        return (x, row.Y);
    }

    /// <summary>Gives back a place that <see cref="Place"/> gave, with the width it was asked for.</summary>
    public void Free(int x, int y, int width)
    {
        rows.Find(row => row.Y == y)!.Free(x, width);
        Count--;
    }

    private sealed class Row(int y, int height, int side)
    {
        // The free stretches, left to right, none touching the next.
        private readonly List<(int X, int Width)> gaps = [(0, side)];

        public int Y => y;
        public int Height => height;

        public bool Fits(int width) => gaps.Exists(gap => gap.Width >= width);

        public int? Take(int width)
        {
            var i = gaps.FindIndex(gap => gap.Width >= width);
            if (i < 0) return null;
            var (x, free) = gaps[i];
            if (free == width) gaps.RemoveAt(i);
            else gaps[i] = (x + width, free - width);
            return x;
        }

        public void Free(int x, int width)
        {
            var i = gaps.FindIndex(gap => gap.X > x);
            if (i < 0) i = gaps.Count;
            gaps.Insert(i, (x, width));
            if (i + 1 < gaps.Count && gaps[i].X + gaps[i].Width == gaps[i + 1].X) Join(i);
            if (i > 0 && gaps[i - 1].X + gaps[i - 1].Width == gaps[i].X) Join(i - 1);
        }

        private void Join(int i)
        {
            gaps[i] = (gaps[i].X, gaps[i].Width + gaps[i + 1].Width);
            gaps.RemoveAt(i + 1);
        }
    }
}
