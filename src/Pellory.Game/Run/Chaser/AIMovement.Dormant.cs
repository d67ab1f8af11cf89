using Pellory.Game.Run.Runner;

namespace Pellory.Game.Run.Chaser;

public sealed partial class AIMovement
{
    public bool fromJump { get; set; }

    /// <summary>Leans the cat, not the rat.</summary>
    public static void UpdateLean_2(float dTime) => PlayerController.Instance.playerMovement.UpdateLean(dTime);
}
