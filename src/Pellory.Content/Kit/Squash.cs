/*
 * Moves a depth between 0 at rest and 1 fully pressed, in real time, and derives its owner's scale
 * from it each late tick.
 */
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Squashes a control's body while it is pressed, and lets it spring back.</summary>
internal sealed class Squash : Component
{
    private const float SinkSeconds = 0.06f, SpringSeconds = 0.18f, Overshoot = 0.07f;

    private static readonly Vector3 Squashed = new(0.98f, 0.95f, 1);

    private float _depth;

    public required Control Control { get; init; }

    protected override void LateTick()
    {
        bool isPressed = Control.Look == ControlLook.Pressed;
        // At rest the scale is left alone; the tick that brought the depth to 0 already restored
        // it.
        if (!isPressed && _depth == 0) return;
        _depth = Maths.Clamp01(_depth + Clock.RealDelta / (isPressed ? SinkSeconds : -SpringSeconds));
        // Only the way back swells: at depth 0.5 the width is 0.99 + 0.07 = 1.06.
        float swell = isPressed ? 0 : Overshoot * MathF.Sin(_depth * MathF.PI);
        Owner.LocalScale = Vector3.Lerp(Vector3.One, Squashed, _depth) + new Vector3(swell, swell, 0);
    }

    /// <summary>
    /// Switching off mid-press must not leave the body squashed.
    /// </summary>
    protected override void Deactivated() => (_depth, Owner.LocalScale) = (0, Vector3.One);
}
