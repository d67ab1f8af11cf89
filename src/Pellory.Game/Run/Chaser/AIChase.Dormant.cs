using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Chaser;

public sealed partial class AIChase
{
    public bool m_HasTurned { get; set; }

    /// <summary>How many coins the cat's cell had at the rat's last bite.</summary>
    public int m_CoinCount { get; private set; }

    public GameManager plimsollClass => gameManager;

    private bool CanSteer => PlayerUpdateTimeMultiplier <= 1 && !m_HasTurned;

    /// <summary>Unlike the cat, the rat goes all the way to the rail at once.</summary>
    public void CheckGrindCurve()
    {
        while (StepTowardsRail() is { } offLane)
        {
            AIMovement.grindMod = offLane;
            if (MathF.Abs(offLane) <= RacerMovement.LaneWidth / 2) return;
        }
    }

    public void CheckState() { }

    protected override void Started() => Run(Idle());

    private static IEnumerable<Wait> Idle()
    {
        yield return Wait.Seconds(10);
        while (true) yield return Wait.Seconds(30);
    }
}
