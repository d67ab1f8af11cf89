/*
 * Holds a settable tutorial flag apart from SaveData.TutorialCompleted, which is the one that Tick
 * reads.
 */
namespace Pellory.Game.Run.Runner;

public sealed partial class AnimationSpeedController
{
    public bool tutorialComplete { get; set; }
}
