namespace Pellory.Engine.Scenes;

// Space is left-handed: +x is right, +y up and +z forward.
public partial class SceneObject
{
    private Matrix4x4 _toWorld;
    private Quaternion _worldRotation;
    private bool _poseIsStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => Origin + Offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = Quaternion.Normalize(value);
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees; they read back between 0 and 360.</summary>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from here to the root; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            RefreshPose();
            return ref _toWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that what is derived from the pose can be kept.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    /// <summary>The point of the parent's space from which <see cref="Offset"/> is measured.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    protected Vector3 Offset
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An axis that is scaled to nothing, as z often is in the UI, reads as 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)), LocalScale, Vector3.Zero);
    }

    /// <summary>Moves along this object's own axes, by world units.</summary>
    public void MoveLocally(Vector3 by) => Position += Vector3.Transform(by, Rotation);

    /// <summary>Turns about this object's own axes, by degrees of pitch, yaw and roll.</summary>
    public void TurnLocally(Vector3 angles) => LocalRotation *= Rotations.FromAngles(angles);

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void TurnAbout(Vector3 worldAxis, float degrees) => Rotation = Rotations.About(worldAxis, degrees) * Rotation;

    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Rotations.Facing(point - Position);
    }

    protected void InvalidatePose()
    {
        if (_poseIsStale) return;
        _poseIsStale = true;
        foreach (var child in _children) child.InvalidatePose();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, LocalScale);
    }

    private void RefreshPose()
    {
        if (!_poseIsStale) return;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _poseIsStale = false;
        _poseVersion++;
    }
}
