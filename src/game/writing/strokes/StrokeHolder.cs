namespace WritePanel;

/// <summary>A stack of stroke pictures, each as large as the node and with a tint of its own.</summary>
public sealed class StrokeHolder : Component
{
    public Color baseLightColor = Color.White;

    /// <summary>In the order they were added, however they are stacked.</summary>
    public readonly List<Image> strokeImgs = [];

    private readonly ObjPool strokePool = new(() => new Node("Stroke").With(new Image()));

    public void Clear()
    {
        strokeImgs.Clear();
        strokePool.RecycleAll();
    }

    public void AddStroke(Sprite tex2D)
    {
        var image = strokePool.GetObj(Node).Filling().Scaled(1).Need<Image>();
        image.Node.BringToFront();
        (image.Sprite, image.Color) = (tex2D, baseLightColor);
        strokeImgs.Add(image);
    }

    public void SetLastSibling(int index) => ImageAt(index)?.Node.BringToFront();

    public void SetStrokeColor(int index, Color color) => ImageAt(index)?.Color = color;

    public void SetStrokeArrColor(Color color)
    {
        if (ImageAt(0) is null) return;
        foreach (var image in strokeImgs) image.Color = color;
    }

    public void SetLastColor(Color color) => SetStrokeColor(strokeImgs.Count - 1, color);

    public int GetStrokeNum() => strokeImgs.Count;

    private Image? ImageAt(int index)
    {
        var image = strokeImgs.ElementAtOrDefault(index);
        if (image is null) Log.Error("stroke img not set");
        return image;
    }
}
