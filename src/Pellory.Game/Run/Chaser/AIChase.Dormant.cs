namespace Pellory.Game.Run.Chaser;

public sealed partial class AIChase
{
    public void CheckGrindCurve()
    {
        if (StepTowardsRail() is { } offLane) AIMovement.grindMod = offLane;
    }

    public void CheckState() { }
}
