/*
 * Adds a settable speed to each clip's record, apart from prevSpeed.
 */
namespace Pellory.Game.Run.Runner;

public sealed partial class AnimationSpeed
{
    private sealed partial record InternalAnimationStates
    {
        public float animationSpeed { get; set; }
    }
}
