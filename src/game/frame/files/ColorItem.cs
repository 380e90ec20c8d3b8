namespace Game.Frame.Files;

/// <summary>One brush ink: colours that are blended in turn.</summary>
public sealed class ColorItem
{
    public List<Color> colors = [];
}
