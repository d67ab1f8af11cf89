using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>A rectangle with y up: <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => At(Anchors.Centre);

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The same rectangle with y down, as it is painted.</summary>
    internal SKRect Flipped => SKRect.Create(Min.X, -Max.Y, Width, Height);

    /// <summary>The point that lies the given shares of the way across and up.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);
}
