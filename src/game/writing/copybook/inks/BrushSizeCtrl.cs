/*
 * Maps the slider's value onto sizeRange and broadcasts the size, at the start from the stored
 * preference and again at each OnSliderUp. The preference keeps the slider's value, not the size.
 */
namespace Exercise;

/// <summary>Turns the size slider into the brush's size, and remembers it for the user.</summary>
public sealed class BrushSizeCtrl : Component
{
    public Slider slider = null!;
    public FloatRange sizeRange;

    protected override void OnStart()
    {
        MsgV2.Add<float>(EventField.EXERCISE, "OnSliderUp", OnSliderUp);
        slider.Value = PrefHandler.GetPref().brushSize;
        Apply(slider.Value);
    }

    private void OnSliderUp(float sliderValue)
    {
        var size = Apply(sliderValue);
        PrefHandler.GetPref().brushSize = sliderValue;
        PrefHandler.SavePref();
        AnalyticsUtil.Instance.OnBrushSize(size);
    }

    private float Apply(float sliderValue)
    {
        // With a range of 0.6 to 1.4, a slider at 0.5 gives 1.0.
        var size = float.Lerp(sizeRange.Min, sizeRange.Max, sliderValue);
        MsgV2.Broadcast(EventField.EXERCISE, "OnBrushSizeChanged", size);
        return size;
    }
}
