/*
 * Reads values out of a map file's JSON, checks them and turns pixels into world units. A wrong
 * value throws a fault made from its own field, which ends the building of the map. Length builds
 * on Positive, and Seconds and Lengths build on Range. Default lengths are given in pixels, so
 * they are converted just like written ones.
 */
namespace RPG.Module.Map.Files;

/// <summary>The kinds of value that a map file holds. Each takes a field that may be absent, and what to use then.</summary>
internal static class MapFields
{
    public static float Number(this JsonField holder, string name, float otherwise) => holder[name]?.Number ?? otherwise;

    /// <summary>
    /// The default is returned unchecked; without one, an absent field goes on to Require.
    /// </summary>
    public static float Positive(this JsonField holder, string name, float? otherwise = null) =>
        holder[name] is null && otherwise is { } usual ? usual
        : holder.Require(name) is var field && field.Number > 0 ? field.Number
        : throw field.Fault("must be above 0");

    /// <summary>A length that is written in pixels, in world units.</summary>
    public static float Length(this JsonField holder, string name, float? pixels = null) =>
        holder.Positive(name, pixels) / MapUnits.PixelsPerUnit;

    public static bool Flag(this JsonField holder, string name, bool otherwise) => holder[name]?.Flag ?? otherwise;

    public static float[] Numbers(this JsonField field, int least, int most) =>
        field.Items() is var items && items.Length >= least && items.Length <= most
            ? [.. items.Select(item => item.Number)]
            : throw field.Fault($"must be a list of {least}{(most > least ? $" or {most}" : "")} numbers");

    public static Vector2 Pair(this JsonField field) => new(field.Numbers(2, 2));

    public static FloatRange Range(this JsonField holder, string name, FloatRange? otherwise = null)
    {
        if (holder[name] is null && otherwise is { } usual) return usual;
        var field = holder.Require(name);
        // A single number stands for both ends: 3 gives 3 to 3, [2, 5] gives 2 to 5, and [5, 2] is
        // refused below.
        var ends = field.IsList ? field.Pair() : new(field.Number);
        return ends.X <= ends.Y ? new(ends.X, ends.Y) : throw field.Fault("must be [least, most]");
    }

    /// <summary>
    /// Testing Min is enough for a written value, since Range has already refused ends that are out
    /// of order.
    /// </summary>
    public static FloatRange Seconds(this JsonField holder, string name, FloatRange? otherwise = null) =>
        holder.Range(name, otherwise) is { Min: > 0 } range ? range : throw holder.Require(name).Fault("must be above 0");

    /// <summary>
    /// The sign is not checked, so zero and negative lengths pass; [60, 120] becomes 0.6 to 1.2.
    /// </summary>
    public static FloatRange Lengths(this JsonField holder, string name, FloatRange? pixels = null)
    {
        var (min, max) = holder.Range(name, pixels);
        return new(min / MapUnits.PixelsPerUnit, max / MapUnits.PixelsPerUnit);
    }

    public static Color Colour(this JsonField field) =>
        Color.Parse(field.Text) ?? throw field.Fault("must be a colour such as \"#D9533F\"");

    public static AudioClip? Sound(this JsonField field) =>
        Sounds.Load("Sounds/SoundEffect/" + field.Text) ?? throw field.Unknown("sound");

    /// <summary>
    /// Contains is asked before Read so that an unknown item is reported with the field that names
    /// it.
    /// </summary>
    public static ItemDataSet Item(this JsonField field) =>
        Catalog.Contains<ItemDataSet>(field.Text) ? Catalog.Read<ItemDataSet>(field.Text) : throw field.Unknown("item");

    public static InvalidDataException Unknown(this JsonField field, string what) =>
        field.Fault($"names no {what}: \"{field.Text}\"");
}
