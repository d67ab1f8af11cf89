/*
 * Adds component picking, length comparisons, plane geometry and damped rotation to the vector and
 * quaternion types. The Vector2 tests lift the vector to z = 0 and reuse the Vector3 versions, so
 * both share one tolerance.
 */
namespace Pellory.Game.Foundation.Utilities;

// Vector and rotation operations that nothing calls.
public static partial class ExtensionsLibrary
{
    /// <summary>
    /// Applied to squared lengths, so it allows about 0.5% of length: for magnitude 10 the limit is
    /// 101, which 10.04 stays under and 10.06 passes.
    /// </summary>
    private const float ExceedingMargin = 1.01f;

    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);

    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 OnlyX(this Vector3 v) => new(v.X, 0, 0);

    public static Vector3 OnlyY(this Vector3 v) => new(0, v.Y, 0);

    public static Vector3 OnlyZ(this Vector3 v) => new(0, 0, v.Z);

    public static Vector3 OnlyXZ(this Vector3 v) => v.WithY(0);

    public static float Dot(this Vector3 a, Vector3 b) => Vector3.Dot(a, b);

    public static Vector3 Cross(this Vector3 a, Vector3 b) => Vector3.Cross(a, b);

    public static bool IsZero(this Vector2 v) => v.WithZ(0).IsZero();

    public static bool IsEqual(this Vector2 v, Vector2 w) => (v - w).IsZero();

    /// <summary>
    /// Compares lengths, not heights or components; vectors of equal length are neither lower nor
    /// higher.
    /// </summary>
    public static bool IsLowerThan(this Vector3 a, Vector3 b) => a.LengthSquared() < b.LengthSquared();

    public static bool IsHigherThan(this Vector3 a, Vector3 b) => b.IsLowerThan(a);

    public static bool IsExceeding(this Vector2 v, float magnitude) => v.WithZ(0).IsExceeding(magnitude);

    public static bool IsExceeding(this Vector3 v, float magnitude) => v.LengthSquared() > magnitude * magnitude * ExceedingMargin;

    public static bool IsNaN(this Vector2 v) => v.WithZ(0).IsNaN();

    public static bool IsNaN(this Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);

    /// <summary>
    /// With an upward normal, (1, 0, 0) crosses up to (0, 0, 1) and then back to (1, 0, 0): the
    /// vector's heading laid along the surface.
    /// </summary>
    public static Vector3 Tangent(this Vector3 vector, Vector3 normal) => Maths.Direction(normal.Cross(vector.Cross(Vector3.UnitY)));

    /// <summary>A normal of no length leaves the point where it is.</summary>
    public static Vector3 ProjectPointOnPlane(this Vector3 point, Vector3 planeOrigin, Vector3 planeNormal)
    {
        var normal = Maths.Direction(planeNormal);
        // With a unit normal the dot product is the signed distance: (0, 5, 0) over a plane at
        // height 2 is 3 above and moves to (0, 2, 0).
        return point - normal * (point - planeOrigin).Dot(normal);
    }

    /// <summary>One frame of a critically damped turn, the shorter way round.</summary>
    public static Quaternion SmoothDamp(this Quaternion rotation, Quaternion target, ref Quaternion derivative, float smoothTime)
    {
        if (Clock.Delta < float.Epsilon) return rotation;
        // A quaternion and its negative are the same rotation; flipping the target picks the
        // nearer one.
        if (Quaternion.Dot(rotation, target) <= 0) target = -target;

        for (int i = 0; i < 4; i++)
        {
            // An indexer's value cannot be passed by ref, hence the local copy and the write back.
            float velocity = derivative[i];
            rotation[i] = Maths.Damp(rotation[i], target[i], ref velocity, smoothTime, Clock.Delta);
            derivative[i] = velocity;
        }
        // Damping the components separately changes the length, so it is brought back to 1 before
        // the next step relies on it.
        rotation = rotation.Length() > Maths.TinyLength ? Quaternion.Normalize(rotation) : Quaternion.Zero;
        // Removes the part of the derivative along the rotation, which would only change its
        // length.
        derivative -= rotation * Quaternion.Dot(derivative, rotation);
        return rotation;
    }
}
