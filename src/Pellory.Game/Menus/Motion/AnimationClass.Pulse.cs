namespace Pellory.Game.Menus.Motion;

public static partial class AnimationClass
{
    private const float PulseStepSeconds = 0.05f;

    /// <summary>
    /// While <paramref name="loop"/> is set and the object is active, shrinks it to <paramref name="minScale"/> and grows it to
    /// <paramref name="targetScale"/> in turn, half a pulse at a time. Only width and height change.
    /// </summary>
    /// <param name="completion">Called at the end if the object is still active.</param>
    public static IEnumerable<Wait> ScaleGameObject(SceneObject target, float minScale, float targetScale, float speed, bool loop, Action? completion = null)
    {
        while (loop && target.ActiveInHierarchy)
        {
            bool shrinks = target.LocalScale.X > minScale;
            float step = shrinks ? -speed : speed, end = shrinks ? minScale : targetScale;
            bool waited = false;
            while (shrinks ? target.LocalScale.X > minScale : target.LocalScale.X < targetScale)
            {
                SetWidthAndHeight(target, target.LocalScale.X + step, target.LocalScale.Y + step);
                waited = true;
                yield return Wait.Seconds(PulseStepSeconds);
            }
            SetWidthAndHeight(target, end, end);
            // A half with nothing to do, as when the target is no larger than the minimum, must not spin within one frame.
            if (!waited) yield return Wait.Seconds(PulseStepSeconds);
        }
        if (target.ActiveInHierarchy) completion?.Invoke();
    }

    private static void SetWidthAndHeight(SceneObject target, float x, float y) => target.LocalScale = target.LocalScale with { X = x, Y = y };
}
