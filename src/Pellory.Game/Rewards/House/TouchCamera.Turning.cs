/*
 * Turns the drag between _firstPoint and _secondPoint into a sideways turn of this object and a
 * tilt of its holder. Tick calls HandleRotation after the touches are read; it uses the drag up,
 * then applies it directly or eases towards target rotations. Limit keeps both angles in range on
 * either path.
 */
namespace Pellory.Game.Rewards.House;

// How a drag turns the view.
public sealed partial class TouchCamera
{
    /// <summary>
    /// Where the eased view is heading; without smoothing, the two targets are not moved by a drag.
    /// </summary>
    private Quaternion _targetRotation;
    private Quaternion _holderTargetRotation;

    /// <summary>Degrees for each pixel of a drag, as is <see cref="pitchSensitivity"/>.</summary>
    public float yawSensitivity { get; init; } = 0.5f;

    public float pitchSensitivity { get; init; } = 0.5f;

    public float sensitivityMultiplier { get; init; } = 1;

    public bool clampYaw { get; init; } = true;

    public bool clampPitch { get; init; } = true;

    /// <summary>The lowest and the highest, in degrees, as in <see cref="pitchAngle"/>.</summary>
    public Vector2 yawAngle { get; init; } = new(-50, 50);

    /// <summary>
    /// Left at its default of 0 to 0, it holds the tilt at zero while clampPitch is on.
    /// </summary>
    public Vector2 pitchAngle { get; init; }

    public bool invertYaw { get; init; }

    public bool invertPitch { get; init; }

    public bool smoothRotation { get; init; }

    public float smoothFactor { get; init; } = 2.5f;

    public Quaternion Rotation { get => Owner.LocalRotation; set => Owner.LocalRotation = value; }

    /// <summary>The result is not normalised.</summary>
    public static Quaternion ClampYaw(Quaternion q, float min, float max) =>
        new(q.X / q.W, ClampTangent(q.Y / q.W, min, max), q.Z / q.W, 1);

    /// <inheritdoc cref="ClampYaw"/>
    public static void ClampPitch(ref Quaternion q, float min, float max) =>
        q = new(ClampTangent(q.X / q.W, min, max), q.Y / q.W, q.Z / q.W, 1);

    public float GetYaw() => (_secondPoint.X - _firstPoint.X) * (invertYaw ? -yawSensitivity : yawSensitivity);

    /// <summary>
    /// Dragging up 40 pixels at 0.5 gives -20, which HandleRotation negates into a turn of +20
    /// about X.
    /// </summary>
    public float GetPitch() => (_secondPoint.Y - _firstPoint.Y) * (invertPitch ? pitchSensitivity : -pitchSensitivity);

    // A turn's quaternion holds the tangent of half its angle.
    private static float ClampTangent(float tangent, float min, float max) =>
        MathF.Tan(float.DegreesToRadians(Maths.Clamp(float.RadiansToDegrees(2 * MathF.Atan(tangent)), min, max)) / 2);

    private void HandleRotation()
    {
        var yaw = Rotations.About(Vector3.UnitY, sensitivityMultiplier * GetYaw());
        var pitch = Rotations.About(Vector3.UnitX, sensitivityMultiplier * -GetPitch());
        // Uses the drag up; otherwise a resting finger would go on turning the view each frame.
        _firstPoint = _secondPoint;

        if (!smoothRotation)
        {
            (Rotation, HolderTransform.LocalRotation) = Limit(Rotation * yaw, HolderTransform.LocalRotation * pitch);
            return;
        }
        (_targetRotation, _holderTargetRotation) = Limit(_targetRotation * yaw, _holderTargetRotation * pitch);
        // A frame of 0.02 seconds at a factor of 2.5 covers 0.05 of the way left. The clamp stops
        // a long frame from overshooting.
        float share = Maths.Clamp01(Clock.Delta * smoothFactor);
        var tilt = Quaternion.Slerp(HolderTransform.LocalRotation, _holderTargetRotation, share);
        (Rotation, HolderTransform.LocalRotation) = Limit(Quaternion.Slerp(Rotation, _targetRotation, share), tilt);
    }

    private (Quaternion Rig, Quaternion Holder) Limit(Quaternion rig, Quaternion holder)
    {
        // With a limit of 50, a yaw of 60 degrees has its tangent cut from 0.577 to 0.466, that of
        // 25 degrees.
        if (clampYaw) rig = ClampYaw(rig, yawAngle.X, yawAngle.Y);
        if (clampPitch) ClampPitch(ref holder, pitchAngle.X, pitchAngle.Y);
        // Clamping leaves W at 1, so the length must be restored before these serve as rotations.
        return (Quaternion.Normalize(rig), Quaternion.Normalize(holder));
    }
}
