namespace Game.Writing.Copybook.Inks;

/// <summary>Announces the value of the slider on its node when the child lets go of it.</summary>
public sealed class BrushSizeSlider : Component, IPointerUp
{
    public void OnPointerUp(PointerEvent pointer) =>
        MsgV2.Broadcast(EventField.EXERCISE, "OnSliderUp", Node.Need<Slider>().Value);
}
