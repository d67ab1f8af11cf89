/*
 * Turns the hat that the current cat wears into a bonus for the run. DetectHat records the hat's
 * ID in TempData and runs the matching action from HatBonuses. PlayGame calls it after
 * StartNewGame and before the HUD's counts are refreshed.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Menus.Stack;

// What the cat's hat does for a run.
public sealed partial class MenuManager
{
    /// <summary>
    /// The lambdas look up PlayerController.Instance only when a hat is applied, not when the table
    /// is built. Glasses adds to its count where Witch sets a value: a second call would add
    /// another 50, but leave Witch at 2.
    /// </summary>
    private static readonly Dictionary<string, Action> HatBonuses = new()
    {
        ["Witch"] = () => TempData.RatRewardMultiplier = 2,
        ["Wizard"] = () => TempData.FreeRevives = 2,
        ["Summer"] = () => TempData.FreeRevives = 1,
        ["Pizza"] = () => TempData.ShoppingItemOffset = 1,
        ["Lucky"] = () => TempData.coinBoostTimeMultiplier = 2,
        ["Western"] = () => PlayerController.Instance.playerPowerups.StartMagnet(60),
        ["Crown"] = () => PlayerController.Instance.playerPowerups.StartMagnet(1_000_000),
        ["Baseball"] = () => TempData.ScoreOffset = 1,
        ["Zorro!"] = () => TempData.FreeScratchCard = 1,
        ["Glasses"] = () => TempData.CoinsCollectedOnRun += 50,
    };

    /// <summary>The bonus lasts until the run's state is next reset.</summary>
    public static void DetectHat()
    {
        var worn = CharacterManager.Instance.GetCurrentAttachment(CharacterManager.CurrentCharacter, AttachmentType.Hat);
        string hat = worn?.ID ?? TempData.NoHat;
        TempData.currentHatOnRun = hat;
        Log.Info($"Current Hat: {hat}");
        if (hat != TempData.NoHat) Log.Info($"{instance}: Hat detected - {hat}");
        // A hat with no entry, or none at all, gives null here and so no bonus.
        HatBonuses.GetValueOrDefault(hat)?.Invoke();
    }
}
