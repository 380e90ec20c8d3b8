namespace Game.Frame.Guide;

/// <summary>Has the hand point at this control, once on a device for each hint name.</summary>
public sealed class GuideTarget : Component
{
    public string guideName = "";
    public Vector2 offset;
    public float delay;

    /// <summary>Points each time the control is enabled.</summary>
    public bool isAlways;

    public void HideHand() => GuideHandMgr.Instance.HideHand();

    protected override void OnEnable() => StartRoutine(TryGuide());

    private IEnumerator TryGuide()
    {
        if (KeyValueStore.Has(guideName) && !isAlways) yield break;
        yield return Wait.Seconds(delay);
        KeyValueStore.Set(guideName, "true");
        yield return GuideHandMgr.Instance.ClickOn(Node, offset);
        if (Node.Get<Button>() is not { } button) yield break;
        button.Clicked -= HideHand;
        button.Clicked += HideHand;
    }
}
