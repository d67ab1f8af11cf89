using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Run.Chaser;

/// <summary>The rat's movement: lanes and jumps like the cat's, and no slides.</summary>
public sealed partial class AIMovement(AIChase chaser) : RacerMovement(chaser)
{
    /// <summary>How far off its lane a grind rail holds the rat.</summary>
    public float grindMod { get; set; }

    protected override float FlightPace => base.FlightPace * TempData.HelicopterMod;

    public void UpdateAIMovement(float dTime)
    {
        UpdateLean(dTime, grindMod);
        UpdateJump(dTime);
    }
}
