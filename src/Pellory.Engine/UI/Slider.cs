using Pellory.Engine.Input;

namespace Pellory.Engine.UI;

/// <summary>Chooses a number by where a finger is, from the left of its rectangle to the right.</summary>
public sealed class Slider : ValueControl<float>
{
    public float Min { get; init; }

    public float Max { get; set; } = 1;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Anchored at the value, across its parent.</summary>
    public UIRect? Handle { get; init; }

    protected internal override bool KeepsDrags => true;

    protected internal override void OnPointerDown(Touch touch) => OnPointerMoved(touch);

    protected internal override void OnPointerMoved(Touch touch)
    {
        if (!Interactable || Owner is not UIRect { Rect: { Width: > 0 } track } rect) return;
        if (rect.ScreenToLocal(touch.Position) is { } point) Value = Maths.Blend(Min, Max, (point.X - track.Min.X) / track.Width);
    }

    protected override float Limit(float value) => Maths.Clamp(value, Min, Max);

    protected override void ShowValue()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.Anchor = new(share, 0.5f);
    }
}
