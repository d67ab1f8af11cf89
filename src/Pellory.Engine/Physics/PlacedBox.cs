namespace Pellory.Engine.Physics;

/// <summary>A box as it stands in the world.</summary>
/// <remarks>Its sums are taken from its own anchor, so they stay exact far down the track.</remarks>
internal readonly struct PlacedBox
{
    private const float ParallelSlope = 1e-6f;
    private const float LeastSlack = 1e-5f;

    /// <summary>The widest step between neighbouring floats, as a share of their size.</summary>
    private const float Rounding = 1f / (1 << 23);

    private readonly Vector3 _anchor;
    private readonly Vector3 _anchorToCenter;
    private readonly Vector3 _halfSize;

    // Rounding can leave a crack between boxes that were built to abut. A ray this near to an edge still hits.
    private readonly Vector3 _slack;

    // The unit normals of the three pairs of faces.
    private readonly Vector3 _x, _y, _z;

    public PlacedBox(Vector3 center, Vector3 size, in Matrix4x4 toWorld)
    {
        var (right, up, forward) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var half = Vector3.Abs(size) / 2;
        _anchor = toWorld.Translation;
        _anchorToCenter = Vector3.TransformNormal(center, toWorld);
        (_x, _y, _z) = (NormalOf(up, forward), NormalOf(forward, right), NormalOf(right, up));
        _halfSize = half * Vector3.Abs(new(Vector3.Dot(right, _x), Vector3.Dot(up, _y), Vector3.Dot(forward, _z)));

        var reach = Vector3.Abs(right) * half.X + Vector3.Abs(up) * half.Y + Vector3.Abs(forward) * half.Z;
        var blur = (Vector3.Abs(_anchor + _anchorToCenter) + reach) * Rounding + new Vector3(LeastSlack);
        _slack = new(Vector3.Dot(Vector3.Abs(_x), blur), Vector3.Dot(Vector3.Abs(_y), blur), Vector3.Dot(Vector3.Abs(_z), blur));
        Bounds = new(_anchor + (_anchorToCenter - reach), _anchor + (_anchorToCenter + reach));
        LooseBounds = new(Bounds.Min - blur, Bounds.Max + blur);
    }

    public Bounds Bounds { get; }

    /// <summary>Nothing outside these bounds can touch the box.</summary>
    public Bounds LooseBounds { get; }

    /// <summary>Whether the ray enters the box; one that starts inside it does not.</summary>
    public bool IsEnteredBy(in Ray ray, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (PointToBox(ray.Origin), ToBox(ray.Direction));
        (distance, normal) = (0, default);
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float slope = MathF.Abs(direction[axis]);
            float side = direction[axis] < 0 ? -1 : 1;
            float toCenter = -origin[axis] * side;
            if (slope < ParallelSlope)
            {
                if (MathF.Abs(toCenter) > _halfSize[axis] + _slack[axis]) return false;
                continue;
            }

            exit = MathF.Min(exit, (toCenter + _halfSize[axis] + _slack[axis]) / slope);
            float entry = (toCenter - _halfSize[axis]) / slope;
            if (entry > distance) (distance, normal) = (entry, -side * (axis == 0 ? _x : axis == 1 ? _y : _z));
        }
        return distance > 0 && distance <= exit;
    }

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(PointToBox(point)) - _halfSize, Vector3.Zero).Length();

    // Not a number for a box that is scaled to nothing, which then fails every test.
    private static Vector3 NormalOf(Vector3 edge, Vector3 otherEdge) => Vector3.Normalize(Vector3.Cross(edge, otherEdge));

    private Vector3 PointToBox(Vector3 point) => ToBox(point - _anchor - _anchorToCenter);

    private Vector3 ToBox(Vector3 vector) => new(Vector3.Dot(vector, _x), Vector3.Dot(vector, _y), Vector3.Dot(vector, _z));
}
