namespace Pellory.Engine.Animation;

/// <summary>Moves its object between two local positions.</summary>
public sealed class PositionTween : Tween<Vector3>
{
    protected override void Show(float share) => Owner.LocalPosition = Vector3.Lerp(From, To, share);
}
