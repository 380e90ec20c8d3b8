namespace Game.Frame.Widgets;

/// <summary>A colour by day and by night. Used as a plain colour it is the day's.</summary>
public readonly record struct Swatch(Color Day, Color Night)
{
    public Swatch(string day, string night) : this(Color.Hex(day), Color.Hex(night)) { }

    public Swatch WithAlpha(float alpha) => new(Day.WithAlpha(alpha), Night.WithAlpha(alpha));

    public static implicit operator Color(Swatch swatch) => swatch.Day;

    public static implicit operator Swatch(Color always) => new(always, always);
}

/// <summary>The book's colours.</summary>
public static class Palette
{
    public static readonly Swatch Paper = new("#FBF4E4", "#1E2A44"), Card = new("#FFFDF6", "#2B3A5A");
    public static readonly Swatch Edge = new("#D9BE8F", "#5A6F98"), Well = new("#EFE2C4", "#16203A");
    public static readonly Swatch Ink = new("#2F2A26", "#F1E9D6"), SoftInk = new("#6B5F53", "#C2C6D2");
    public static readonly Swatch Cinnabar = new("#D9533F", "#E8705C"), Gold = new("#F5B83D", "#FFD36B");
    public static readonly Swatch Hill = new("#3F8F7A", "#24505A"), MidHill = new("#6FB3A0", "#2F6070");
    public static readonly Swatch FarHill = new("#B7D9CF", "#46708A");
    public static readonly Swatch Water = new("#7DB9D6", "#35588A"), Sky = new("#DDEEF2", "#16203A");
    public static readonly Swatch Wood = new("#9A6B43", "#6E4E36");

    /// <summary>Red and green that can be read as text on paper.</summary>
    public static readonly Swatch RedInk = new("#BC3F2C", "#FFA08F"), GreenInk = new("#27705E", "#9AD8C6");

    /// <summary>Button faces, a shade deeper than the scenery so that <see cref="Cream"/> can be read on them.</summary>
    public static readonly Color RedFace = Color.Hex("#C8432F"), GreenFace = Color.Hex("#2F7A67");
    public static readonly Color WoodFace = Color.Hex("#855A35");

    public static readonly Color Cream = Color.Hex("#FFFDF6"), Shadow = Color.Hex("#2F2A2630"), Dusk = Color.Hex("#1B2226");
}
