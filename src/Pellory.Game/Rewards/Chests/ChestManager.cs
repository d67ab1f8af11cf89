using Pellory.Game.Foundation.State;

namespace Pellory.Game.Rewards.Chests;

/// <summary>The chests that the player owns.</summary>
public sealed partial class ChestManager : Component
{
    private const string TutorialKey = "Chest Manager: Tutorial Complete";

    public static bool TutorialComplete { get => SaveData.GetBoolSecure(TutorialKey); set => SaveData.SetBoolSecure(TutorialKey, value); }

    public static ChestManager? instance { get; private set; }

    public List<Chest> currentChests { get; } = [];

    public Chest? CurrentUnlockingChest { get; set; }

    public Chest? CurrentOpeningChest { get; set; }

    public void AddChest(int id) => Log.Info($"Chest {id}");

    protected override void Created() => instance = this;
}
