namespace Game.Frame.Widgets;

/// <summary>Says whether the widgets below its node wear their day or their night colours. Without one it is day.</summary>
public sealed class Lighting : Component
{
    public bool IsNight
    {
        get;
        set
        {
            field = value;
            Node?.GetAllInChildren<Toned>().ForEach(toned => toned.Apply());
        }
    }
}

/// <summary>Keeps its node's graphic in a swatch's colour for the <see cref="Lighting"/> above it.</summary>
public sealed class Toned : Component
{
    private bool wearsNight;

    public Swatch Fill { get; set; }
    public Swatch? Outline { get; set; }

    /// <summary>Changes the swatch and shows it.</summary>
    public void Wear(Swatch fill)
    {
        Fill = fill;
        Paint();
    }

    // Colours are only touched when the lighting changes, so a screen may still tint and fade a widget itself.
    internal void Apply()
    {
        var isNight = Node.GetInParents<Lighting>()?.IsNight ?? false;
        if (isNight == wearsNight) return;
        wearsNight = isNight;
        Paint();
    }

    protected override void OnEnable() => Apply();

    private void Paint()
    {
        Node.Get<Graphic>()?.Color = wearsNight ? Fill.Night : Fill.Day;
        if (Outline is { } outline) Node.Get<Box>()?.Outline = wearsNight ? outline.Night : outline.Day;
    }
}
