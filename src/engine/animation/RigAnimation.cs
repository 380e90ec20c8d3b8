namespace Engine.Animation;

/// <summary>What a curve drives: <see cref="Alpha"/> belongs to a part, the others to a bone.</summary>
public enum RigChannel { X, Y, Rotate, ScaleX, ScaleY, Alpha }

/// <summary>A value at a time, and the ease by which it is reached from the key before.</summary>
public readonly record struct RigKey(float Time, float Value, Ease Ease);

/// <summary>One number over time. With a <paramref name="Lag"/> it runs that much late, wrapping round the loop.</summary>
public sealed record RigCurve(int Target, RigChannel Channel, RigKey[] Keys, float Lag)
{
    public float ValueAt(float time, float duration)
    {
        if (Lag != 0)
            time = ((time - Lag) % duration + duration) % duration;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}

/// <summary>The pictures that a part shows over time; an empty name hides it.</summary>
public sealed record RigSwap(int Part, (float Time, string Picture)[] Keys);

public sealed record RigAnimation(string Name, float Duration, RigCurve[] Curves, RigSwap[] Swaps)
{
    /// <summary>Writes what this animation drives and leaves the rest of the pose alone.</summary>
    public void Apply(RigPose pose, float time)
    {
        foreach (var curve in Curves)
            pose[curve.Target, curve.Channel] = curve.ValueAt(time, Duration);
        foreach (var swap in Swaps)
        {
            foreach (var key in swap.Keys)
            {
                if (key.Time <= time)
                    pose.Pictures[swap.Part] = key.Picture;
            }
        }
    }
}
