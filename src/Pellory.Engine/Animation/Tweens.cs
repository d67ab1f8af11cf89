namespace Pellory.Engine.Animation;

/// <summary>One-off moves from an object's present local pose.</summary>
/// <remarks>Each takes over the object's tween of its kind, if there is one.</remarks>
public static class Tweens
{
    public static void TweenPosition(this SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Linear) =>
        TweenOf<PositionTween>(target).Restart(target.LocalPosition, to, seconds, ease);

    public static void TweenRotation(this SceneObject target, Quaternion to, float seconds, Ease ease = Ease.Linear) =>
        TweenOf<RotationTween>(target).Restart(target.LocalRotation, to, seconds, ease);

    public static void TweenScale(this SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Linear) =>
        TweenOf<ScaleTween>(target).Restart(target.LocalScale, to, seconds, ease);

    private static T TweenOf<T>(SceneObject target) where T : Component, new() => target.Find<T>() ?? target.Add(new T());
}
