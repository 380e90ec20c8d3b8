namespace Game.Adventure.Controls;

/// <summary>Lets a layout finish itself once the current poem has loaded.</summary>
public sealed class WhenPresented(Action<Presentation> fill) : Component
{
    private bool isFilled;

    protected override void OnEnable()
    {
        if (!isFilled) StartRoutine(Fill());
    }

    private IEnumerator Fill()
    {
        yield return PoemMgr.Instance.Init();
        if (PoemMgr.Instance.currPoem is not { } poem) yield break;
        isFilled = true;
        fill(new(poem));
    }
}
