namespace Pellory.Engine.Animation;

/// <summary>Blends what several clips want of one part of a joint's pose.</summary>
/// <remarks>The weight that they leave goes to the pose at rest.</remarks>
internal sealed class JointMixer(SceneObject joint, PosePart part)
{
    private readonly Vector3 _restPosition = joint.LocalPosition;
    private readonly Quaternion _restRotation = joint.LocalRotation;
    private readonly Vector3 _restScale = joint.LocalScale;
    private Vector4 _sum;
    private float _weight;

    public void Add(Vector3 value, float weight)
    {
        var term = part == PosePart.Rotation ? Rotations.FromAngles(value).AsVector4() : value.AsVector4();

        // A quaternion and its negative are the same turn; the nearer of the two blends the short way round.
        if (part == PosePart.Rotation && Vector4.Dot(term, _sum) < 0) term = -term;
        _sum += term * weight;
        _weight += weight;
    }

    public void Apply()
    {
        if (_weight < 1) Add(part == PosePart.Scale ? Vector3.One : Vector3.Zero, 1 - _weight);
        if (part == PosePart.Position) joint.LocalPosition = _restPosition + _sum.AsVector3();
        else if (part == PosePart.Rotation) joint.LocalRotation = _restRotation * _sum.AsQuaternion();
        else joint.LocalScale = _restScale * _sum.AsVector3();
        (_sum, _weight) = (default, 0);
    }
}
