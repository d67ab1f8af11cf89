namespace Pellory.Engine.ImmediateGui;

/// <summary>A rectangle of the GUI, in pixels from the top left corner with y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    /// <summary>The left and top edges are inside, the right and bottom ones outside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;

    public Rect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>Smaller by <paramref name="margin"/> on each side, never below nothing.</summary>
    public Rect Shrunk(Vector2 margin) =>
        new(X + margin.X, Y + margin.Y, MathF.Max(0, Width - 2 * margin.X), MathF.Max(0, Height - 2 * margin.Y));

    public Rect Intersect(Rect other)
    {
        float left = MathF.Max(X, other.X), top = MathF.Max(Y, other.Y);
        return new(left, top, MathF.Max(0, MathF.Min(XMax, other.XMax) - left), MathF.Max(0, MathF.Min(YMax, other.YMax) - top));
    }
}
