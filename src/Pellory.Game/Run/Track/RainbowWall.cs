/*
 * Runs the rainbow effect as two coroutines that StartRainbow starts together. One turns the arc;
 * the other times the particles, the clearing of obstacles and the switching off of the owner.
 * They share no state and keep step through the constants alone: clearing comes about 0.5 s in,
 * the swing ends at about 1.5 s and the owner goes inactive at about 3 s.
 */
using Pellory.Engine.Particles;

namespace Pellory.Game.Run.Track;

/// <summary>The arc that swings up over the track when a coin sprint starts, and sweeps away all that lies beyond it.</summary>
public sealed class RainbowWall : Component
{
    private const float SwingDegrees = 180;
    private const float SwingSeconds = 1.5f;
    private const float SecondsToClearing = 0.5f;
    private const float SecondsAfterClearing = 2.5f;

    private static readonly Vector3 StartAngles = new(0, 180, 270);

    public required SceneObject rainbow { get; init; }

    public required ParticleSystem particles { get; init; }

    public void StartRainbow()
    {
        rainbow.LocalAngles = StartAngles;
        particles.Play();
        Run(MoveRainbow());
        Run(HideParticles());
    }

    private IEnumerable<Wait> MoveRainbow()
    {
        for (float moveDistance = 0; moveDistance < SwingDegrees;)
        {
            // Scaled by frame time, so the speed does not depend on the frame rate: a frame of 0.1
            // s turns the arc by 0.1 * 180 / 1.5 = 12 degrees.
            moveDistance += Clock.Delta * SwingDegrees / SwingSeconds;
            rainbow.LocalAngles = StartAngles with { Z = StartAngles.Z + moveDistance };
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerable<Wait> HideParticles()
    {
        yield return Wait.Seconds(SecondsToClearing);
        particles.StopEmitting();
        // The owner's position is read at this moment, not when the rainbow started.
        GameManager.Instance.RemoveObstaclesPastRainbow(Owner.Position);

        yield return Wait.Seconds(SecondsAfterClearing);
        Log.Info($"removing rainbow {Dice.Index(100)}");
        Owner.Active = false;
    }
}
