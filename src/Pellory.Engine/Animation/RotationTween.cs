namespace Pellory.Engine.Animation;

/// <summary>Turns its object the short way between two local rotations.</summary>
public sealed class RotationTween : Tween<Quaternion>
{
    protected override void Show(float share) => Owner.LocalRotation = Quaternion.Slerp(From, To, share);
}
