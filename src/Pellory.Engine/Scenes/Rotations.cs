namespace Pellory.Engine.Scenes;

/// <summary>Rotations from degrees and directions.</summary>
/// <remarks>Yaw 90 turns +z to +x, and positive pitch looks down.</remarks>
public static class Rotations
{
    /// <summary>Rolls by z, then pitches by x, then yaws by y.</summary>
    public static Quaternion FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(axes.M31, axes.M33);
        float pitch = MathF.Atan2(-axes.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: call it yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
            : (MathF.Atan2(-axes.M13, axes.M11), 0);
        return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>Turns +z to <paramref name="direction"/>, without roll.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (Maths.Direction(from), Maths.Direction(to));
        float alignment = 1 + Vector3.Dot(from, to);
        if (alignment > 1e-6f) return Quaternion.Normalize(new(Vector3.Cross(from, to), alignment));
        return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    private static float Wrapped(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
