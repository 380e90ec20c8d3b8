namespace RPG.Part.Speak;

/// <summary>The ring that fills while the child has the word.</summary>
public sealed class RPG_Mic_TimeRange : Component
{
    public Image timeRange = null!;

    private bool isCounting;
    private float duration = 1;

    public void StartRange(float duration)
    {
        ResetRange();
        (this.duration, isCounting) = (duration, duration > 0);
    }

    /// <summary>Also stops it: a ring that filled again would ask the child to talk over the next line.</summary>
    public void ResetRange() => (timeRange.FillAmount, isCounting) = (0, false);

    protected override void OnFrame()
    {
        if (!isCounting) return;
        timeRange.FillAmount = Math.Min(1, timeRange.FillAmount + Time.Delta / duration);
        isCounting = timeRange.FillAmount < 1;
    }
}
