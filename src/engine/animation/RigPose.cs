namespace Engine.Animation;

/// <summary>How far each bone is from where it was drawn, and what each part shows, at one moment.</summary>
public sealed class RigPose
{
    private const int Channels = (int)RigChannel.Alpha + 1;

    private readonly RigData data;
    private readonly float[] values;

    public RigPose(RigData data)
    {
        this.data = data;
        values = new float[Math.Max(data.Bones.Count, data.Parts.Count) * Channels];
        Pictures = new string[data.Parts.Count];
        Reset();
    }

    /// <summary>By part.</summary>
    public string[] Pictures { get; }

    public ref float this[int target, RigChannel channel] => ref values[target * Channels + (int)channel];

    public void Reset()
    {
        Array.Clear(values);
        for (var bone = 0; bone < data.Bones.Count; bone++)
            this[bone, RigChannel.ScaleX] = this[bone, RigChannel.ScaleY] = 1;
        for (var part = 0; part < Pictures.Length; part++)
            (Pictures[part], this[part, RigChannel.Alpha]) = (data.Parts[part].Picture, data.Parts[part].Alpha);
    }

    /// <summary>Moves the bones and alphas a share of the way to another pose; turns take the short way round.</summary>
    public void BlendTowards(RigPose other, float share)
    {
        for (var i = 0; i < values.Length; i++)
        {
            float gap = other.values[i] - values[i];
            values[i] += share * (i % Channels == (int)RigChannel.Rotate ? MathF.IEEERemainder(gap, 360) : gap);
        }
    }

    /// <summary>For each bone, the matrix that takes its art from where it was drawn to where it is now.</summary>
    public void Solve(RigSkin skin, Span<Matrix3x2> matrices)
    {
        for (var i = 0; i < skin.Bones.Count; i++)
        {
            var bone = skin.Bones[i];
            var scale = new Vector2(this[i, RigChannel.ScaleX], this[i, RigChannel.ScaleY]) * bone.Scale;
            var local = Matrix3x2.CreateScale(scale, bone.Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(this[i, RigChannel.Rotate]), bone.Pivot)
                * Matrix3x2.CreateTranslation(this[i, RigChannel.X], this[i, RigChannel.Y]);
            matrices[i] = bone.Parent < 0 ? local : local * matrices[bone.Parent];
        }
    }
}
