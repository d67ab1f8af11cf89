namespace Pellory.Engine.Animation;

/// <summary>Grows or shrinks its object between two local scales.</summary>
public sealed class ScaleTween : Tween<Vector3>
{
    protected override void Show(float share) => Owner.LocalScale = Vector3.Lerp(From, To, share);
}
