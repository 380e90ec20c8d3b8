namespace WritePanel;

/// <summary>A place in an ink of several colours, which blends from each to the next and from the last to the first.</summary>
public sealed class InkBlend
{
    private const float stepInterval = 0.05f, totalStep = 1;

    private int colorIndex;
    private float colorStep;

    /// <summary>Gives the colour at this place and moves a step on. In an ink too short for the place, it starts again.</summary>
    public Color Next(List<Color> colors)
    {
        if (colorIndex >= colors.Count) colorIndex = 0;
        var next = (colorIndex + 1) % colors.Count;
        var color = Color.Lerp(colors[colorIndex], colors[next], colorStep).WithAlpha(1);
        colorStep += stepInterval;
        if (colorStep >= totalStep) (colorStep, colorIndex) = (0, next);
        return color;
    }
}
