namespace Pellory.Engine.Physics;

/// <summary>A box along the axes of the world.</summary>
/// <remarks>Its faces belong to it.</remarks>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public bool Contains(Vector3 point) => Overlaps(new(point, point));

    /// <summary>Whether the ray meets the box within <paramref name="length"/> of its origin, or starts inside it.</summary>
    internal bool IsCrossedBy(in Ray ray, float length)
    {
        float entry = 0, exit = length;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], slope = ray.Direction[axis];
            if (slope == 0)
            {
                if (origin < Min[axis] || origin > Max[axis]) return false;
                continue;
            }
            float near = (Min[axis] - origin) / slope, far = (Max[axis] - origin) / slope;
            entry = MathF.Max(entry, MathF.Min(near, far));
            exit = MathF.Min(exit, MathF.Max(near, far));
        }
        return entry <= exit;
    }

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
