/*
 * Turns one animation's JSON into curves, which drive bone channels and part alphas by number, and
 * swaps, which change a part's picture. Read resolves names to indices in the two lists it is
 * given, so both must already be complete and in their final order. Keys checks the timing of
 * curves and swaps alike, and NumberKeys adds the numbers and easing that only curves need.
 */
namespace Engine.Animation.Files;

/// <summary>Reads one entry of a rig file's "animations".</summary>
internal static class AnimationReader
{
    /// <summary>
    /// One field can drive several channels: "scale" yields two curves with the same keys.
    /// </summary>
    private static readonly Dictionary<string, RigChannel[]> BoneChannels = new()
    {
        ["x"] = [RigChannel.X],
        ["y"] = [RigChannel.Y],
        ["rotate"] = [RigChannel.Rotate],
        ["scale"] = [RigChannel.ScaleX, RigChannel.ScaleY],
        ["scaleX"] = [RigChannel.ScaleX],
        ["scaleY"] = [RigChannel.ScaleY],
    };

    public static RigAnimation Read(JsonField animation, List<RigBone> bones, List<RigPart> parts)
    {
        var length = animation.Allow("duration", "bones", "show", "alpha").Require("duration");
        // RigTrack takes the time modulo the duration, so zero must not get through.
        float duration = length.Number > 0 ? length.Number : throw length.Fault("must be above 0");
        int PartIndex(JsonField field) =>
            parts.FindIndex(part => part.Name == field.Name) is >= 0 and var index ? index : throw field.Fault("names no part");

        List<RigCurve> curves = [];
        foreach (var bone in animation["bones"]?.Members() ?? [])
        {
            int index = RigReader.BoneIndex(bones, bone.Name, bone);
            float lag = bone.Allow([.. BoneChannels.Keys, "lag"])["lag"]?.Number ?? 0;
            // "lag" is a member of the bone too, but it has no entry in BoneChannels and so makes
            // no curve; its value goes to each curve of that bone.
            curves.AddRange(
                from curve in bone.Members()
                from channel in BoneChannels.GetValueOrDefault(curve.Name, [])
                select new RigCurve(index, channel, NumberKeys(curve, duration), lag));
        }
        foreach (var part in animation["alpha"]?.Members() ?? [])
            curves.Add(new RigCurve(PartIndex(part), RigChannel.Alpha, NumberKeys(part, duration), 0));
        var swaps = (animation["show"]?.Members() ?? []).Select(part =>
            new RigSwap(PartIndex(part), [.. Keys(part, duration).Select(key => (key.Time, key.Value.Text))]));
        return new RigAnimation(animation.Name, duration, [.. curves], [.. swaps]);
    }

    private static RigKey[] NumberKeys(JsonField curve, float duration) =>
        [.. Keys(curve, duration).Select(key => new RigKey(key.Time, key.Value.Number, EaseOf(key.Ease)))];

    /// <summary>
    /// Without a name the ease is InOutSine. TryParse also accepts digits, so IsDefined is needed
    /// to turn away a number that matches no member.
    /// </summary>
    private static Ease EaseOf(JsonField? field) => field is not { } name ? Ease.InOutSine
        : Enum.TryParse(name.Text, out Ease ease) && Enum.IsDefined(ease) ? ease
        : throw name.Fault($"must be one of {string.Join(", ", Enum.GetNames<Ease>())}");

    /// <summary>A list of [time, value] or [time, value, ease]; a bare value holds throughout.</summary>
    private static List<(float Time, JsonField Value, JsonField? Ease)> Keys(JsonField curve, float duration)
    {
        if (!curve.IsList)
            return [(0, curve, null)];
        List<(float Time, JsonField Value, JsonField? Ease)> keys = [];
        foreach (var key in curve.Items())
        {
            if (key.Items() is not { Length: 2 or 3 } items)
                throw key.Fault("must be [time, value] or [time, value, ease]");
            float time = items[0].Number;
            // The first key is held against 0, later ones against the key before. With a duration
            // of 2, times 0.5, 0.5, 2 pass, while 0.5, 0.4 is refused.
            if (time < (keys.Count > 0 ? keys[^1].Time : 0) || time > duration)
                throw key.Fault("is out of order or past the duration");
            keys.Add((time, items[1], items.Length == 3 ? items[2] : null));
        }
        // An empty list is refused, so a curve or swap has at least one key.
        return keys.Count > 0 ? keys : throw curve.Fault("has no keys");
    }
}
