namespace Game.Frame.Files;

/// <summary>One user's preferences, as they stand in "pref.json".</summary>
public sealed class PrefData
{
    public bool isBgm = true;
    public bool isEyeProt = true;
    public int theme;
    public float brushSize = 0.5f;
    public int colorIndex;
    public List<ColorItem> items = [];
}
