using Pellory.Game.Foundation.State;

namespace Pellory.Game.Rewards.House;

/// <summary>The cat's house, with its rooms and furniture.</summary>
public sealed partial class HouseBuilding : Component
{
    private const string TutorialKey = "House Building: Tutorial Complete";

    public static bool TutorialCompleted { get => SaveData.GetBoolSecure(TutorialKey); set => SaveData.SetBoolSecure(TutorialKey, value); }

    /// <summary>Whether the buttons on the furniture answer to taps.</summary>
    public static bool Enabled { get; set; }
}
