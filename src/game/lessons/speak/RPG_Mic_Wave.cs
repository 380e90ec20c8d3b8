namespace RPG.Part.Speak;

/// <summary>Two like sets of bars that jump with the child's voice.</summary>
public sealed class RPG_Mic_Wave : Component
{
    /// <summary>Their children are the bars.</summary>
    public Node left = null!, right = null!;

    public float minHeight = 16, maxHeight = 50;

    /// <summary>Bar i shows sample i × (128 ÷ bars − 1); bars beyond the samples, or a side without bars, stay still.</summary>
    public void SetImpulse(ReadOnlySpan<float> volumeData)
    {
        if (left.Children.Count == 0) return;
        var interval = Math.Max(0, RPG_Mic.freq / left.Children.Count - 1);
        for (var i = 0; i < Math.Min(left.Children.Count, right.Children.Count) && i * interval < volumeData.Length; i++)
        {
            SetRectSize(left.Children[i], volumeData[i * interval]);
            SetRectSize(right.Children[i], volumeData[i * interval]);
        }
    }

    public void SetRectSize(Node bar, float pulse)
    {
        bar.KillTweens();
        bar.SizeTo(new(bar.Width, Math.Clamp(minHeight + pulse * 400, minHeight, maxHeight)), RPG_Mic.detectInterval);
    }
}
