namespace Engine.UI.Controls;

/// <summary>A value picked along a track. The handle and the fill are children of the track, and follow the value.</summary>
public class Slider : Control, IPointerDown, IDrag, ILayout
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool IsVertical { get; set; }

    /// <summary>The rectangle that the handle's middle travels along; the slider's own when null.</summary>
    public Node? Track { get; set; }
    public Node? Handle { get; set; }
    public Node? Fill { get; set; }

    /// <summary>Called for every change, by the player or by code.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>The value as a share of the way from the left, or the bottom.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public virtual void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Track ?? Node;
        var share = (track.ToLocal(pointer.World) - track.Rect.Min) / track.Size;
        if (Interactable) Value = float.Lerp(Min, Max, IsVertical ? share.Y : share.X);
    }

    void ILayout.BeforeChildren()
    {
        Handle?.AnchorMin = Handle.AnchorMax = IsVertical ? new(0.5f, Share) : new(Share, 0.5f);
        Fill?.AnchorMax = IsVertical ? new(1, Share) : new(Share, 1);
    }
}
