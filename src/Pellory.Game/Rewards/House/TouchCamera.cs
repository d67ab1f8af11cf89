namespace Pellory.Game.Rewards.House;

/// <summary>Lets the player look around the house.</summary>
public sealed partial class TouchCamera : Component
{
    /// <summary>Whether it has taken the main camera over.</summary>
    public static bool Connected { get; set; }
}
