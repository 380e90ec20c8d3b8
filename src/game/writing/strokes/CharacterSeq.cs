/*
 * Builds a row of cells from the pictures in strokeToImg and recolours them as writing moves on.
 * CreateCells takes cells and holders from pools and appends them to two lists that share one
 * index, by which ShowCell then tints them. The pictures must be drawn before CreateCells, and
 * Clear must come before the next CreateCells, or the new cells would follow the old ones.
 */
namespace WritePanel;

/// <summary>The stroke-order strip: cell k shows the strokes up to k, coloured as written, current or still to come.</summary>
public sealed class CharacterSeq : Component
{
    /// <summary>How far apart <see cref="content"/> is to lay its cells.</summary>
    public const float CellPitch = 100;

    private const float CellMargin = 7, ScrollOffset = 10;

    public required StrokeToImg strokeToImg;
    public required ObjPool cellPool;
    public required Node content;
    public Color baseColor, hlColor, writtenColor, currBaseColor, currHlColor;
    public Color frameWrittenColor, frameCurrColor, frameFutureColor;

    private readonly ObjPool holderPool = new(() => new Node("Strokes").With(new StrokeHolder()));
    private readonly List<Graphic> cells = [];
    private readonly List<StrokeHolder> holders = [];
    private int strokeNum;

    /// <summary>Makes a cell for each stroke, then <paramref name="fullNum"/> cells of the whole character.</summary>
    public void CreateCells(int num, int fullNum)
    {
        strokeNum = num;
        for (var i = 0; i < num + fullNum; i++)
        {
            var cell = cellPool.GetObj(content);
            cell.BringToFront();
            var holder = holderPool.GetObj(cell).Filling(CellMargin).Scaled(1).Need<StrokeHolder>();
            // With num 3, cells 0, 1 and 2 take one, two and three pictures; later cells stop at
            // three.
            foreach (var picture in strokeToImg.textures.Take(Math.Min(i + 1, num))) holder.AddStroke(picture);
            holder.SetStrokeArrColor(baseColor);
            if (i < num) holder.SetLastColor(hlColor);
            cells.Add(cell.Need<Graphic>());
            holders.Add(holder);
        }
    }

    public void ShowCell(int index)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Color = i < index ? frameWrittenColor : i == index ? frameCurrColor : frameFutureColor;
            holders[i].SetStrokeArrColor(i < index ? writtenColor : i == index ? currBaseColor : baseColor);
            // Overrides the tint set just above, so it must come second. Whole-character cells,
            // from strokeNum on, keep one colour throughout.
            if (i >= index && i < strokeNum) holders[i].SetLastColor(currHlColor);
        }

        // Index 3 gives X = -310.
        content.LocalPosition = content.LocalPosition with { X = -CellPitch * index - ScrollOffset };
    }

    public Node? GetCell(int index) => cells.ElementAtOrDefault(index)?.Node;

    public StrokeHolder? GetHolder(int index) => holders.ElementAtOrDefault(index);

    public void Clear()
    {
        // Emptied before going back to the pool, because AddStroke only appends to a holder's
        // list.
        holders.ForEach(holder => holder.Clear());
        holderPool.RecycleAll();
        cellPool.RecycleAll();
        holders.Clear();
        cells.Clear();
    }
}
