namespace Game.Frame.Panels;

/// <summary>A label that counts up to its value: a step a frame while far from it, slowing towards the end.</summary>
public abstract class RunNumLoaderBase : InfoLoaderBase
{
    private const float LastStepSeconds = 0.1f;

    protected int realValue, displayValue;

    private Label? label;
    private float addedTime;
    private bool canUpdate;

    public override void Load() => StartRoutine(BeginCount());

    /// <summary>Sets <see cref="realValue"/>, and <see cref="displayValue"/> if the count is to start elsewhere.</summary>
    protected abstract void SetValue();

    /// <summary>Called when a count begins.</summary>
    protected abstract void UpdateValue();

    protected override void OnFrame()
    {
        canUpdate &= displayValue < realValue;
        if (!canUpdate) return;
        addedTime += Time.Delta;
        if (addedTime <= LastStepSeconds / (realValue - displayValue)) return;
        addedTime = 0;
        displayValue++;
        label?.Text = displayValue.ToString();
    }

    private IEnumerator BeginCount()
    {
        label = Node.Get<Label>();
        if (label is null) yield break;
        SetValue();
        label.Text = displayValue.ToString();
        yield return Wait.Seconds(0.2f);
        canUpdate |= displayValue < realValue;
        if (canUpdate) UpdateValue();
    }
}
