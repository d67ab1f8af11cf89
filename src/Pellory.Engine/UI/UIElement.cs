using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Something seen on a canvas.</summary>
/// <remarks>It lies over its parents and its earlier siblings, and stops touches from reaching them.</remarks>
public abstract class UIElement : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Touches pass through to what lies below.</summary>
    public bool IgnoresInput { get; set; }

    public UIRect Rect => Owner as UIRect ?? throw new InvalidOperationException($"{this} is not on a {nameof(UIRect)}.");

    internal void PaintOn(SKCanvas canvas) => Paint(canvas, UIRect.RectOf(Owner).Flipped);

    /// <summary>The canvas is in the object's own units, with the origin at its pivot and y down. It is restored afterwards.</summary>
    protected abstract void Paint(SKCanvas canvas, SKRect area);
}
