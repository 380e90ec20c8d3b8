namespace Game.Frame.Fitters;

/// <summary>Scales a 16:9 picture so that it covers a canvas of another shape.</summary>
public sealed class RTFitter : Component
{
    protected override void OnEnable() => StartRoutine(Fit());

    private IEnumerator Fit()
    {
        yield return Wait.EndOfFrame;
        if (Node.GetInParents<Canvas>()?.Node is not { } canvas) yield break;
        var extraWidth = canvas.Width / canvas.Height - GlobalValue.GetScreenRatio();
        Node.Scaled(extraWidth > 0 ? canvas.Width / Node.Width : extraWidth < 0 ? canvas.Height / Node.Height : 1);
    }
}
