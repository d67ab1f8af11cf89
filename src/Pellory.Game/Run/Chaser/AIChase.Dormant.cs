namespace Pellory.Game.Run.Chaser;

public sealed partial class AIChase
{
    public bool m_HasTurned { get; set; }

    private bool CanSteer => PlayerUpdateTimeMultiplier <= 1 && !m_HasTurned;

    public void CheckGrindCurve()
    {
        if (StepTowardsRail() is { } offLane) AIMovement.grindMod = offLane;
    }

    public void CheckState() { }

    protected override void Started() => Run(Idle());

    private static IEnumerable<Wait> Idle()
    {
        yield return Wait.Seconds(10);
        while (true) yield return Wait.Seconds(30);
    }
}
