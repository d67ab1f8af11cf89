/*
 * Keeps the player's coins, gems, shields, boosts, boxes and other holdings in the preferences
 * store. Setting coins, gems, shields or super boosts first reports the change to analytics and
 * the log, then writes the new total; coins and gems also refresh the top bar. Gems and the coin
 * doubler use secure entries with a check copy, the rest plain ones.
 */
using System.Globalization;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Hud;
using Pellory.Game.Menus.Stack;
using static Pellory.Engine.Storage.Preferences;

namespace Pellory.Game.Foundation.State;

/// <summary>What the player keeps between launches, beginning with what they own.</summary>
public static partial class SaveData
{
    public const string DoubleCoinsKey = "dblCoins";
    public const int RainbowShieldPrice = 300;

    private const int StartingGems = 5;

    public static int Coins
    {
        get => GetInt("Coins");
        set
        {
            // The old total is still stored here, so the change can be worked out: 100 to 80
            // reports -20. Saving first would always report 0.
            ReportCurrency("Coins", value - Coins);
            SaveInt("Coins", value);
            TopBar?.UpdateCoins();
        }
    }

    public static int Gems
    {
        // A mismatch between the number and its check copy also gives the five starting gems. For
        // 25 the copy is 83: 2 becomes 3, 5 becomes 8, and they change places.
        get => GetIntSecure("GemValue", StartingGems);
        set
        {
            ReportCurrency("Gems", value - Gems);
            SaveIntSecure("GemValue", value);
            TopBar?.ShowGems();
        }
    }

    public static int Shield
    {
        // The key is Helmet, not Shield; renaming it would lose the stored count.
        get => GetInt("Helmet");
        set
        {
            ReportItem("Shield", value - Shield);
            SaveInt("Helmet", value);
        }
    }

    public static int SuperBoost
    {
        get => GetInt("SuperBoost");
        set
        {
            ReportItem("SuperBoost", value - SuperBoost);
            SetInt("SuperBoost", value);
        }
    }

    public static int UnopenedBoxes { get => GetInt("UnopenedBoxes"); set => SetInt("UnopenedBoxes", value); }

    public static int ChestCollectables { get => GetInt("ChestCollectable"); set => SaveInt("ChestCollectable", value); }

    public static int ScratchCardTotal { get => GetInt("ScratchCardTotal"); set => SetInt("ScratchCardTotal", value); }

    /// <summary>1 when the player owns the coin doubler.</summary>
    public static int CoinDoubler { get => GetIntSecure(DoubleCoinsKey, 0); set => SaveIntSecure(DoubleCoinsKey, value); }

    /// <summary>
    /// Null while no menu manager exists, so that totals can be set then without a refresh.
    /// </summary>
    private static MenuTopBar? TopBar => MenuManager.instance.Exists() ? MenuManager.MenuTopBar : null;

    private static void ReportCurrency(string currency, int change)
    {
        FirebaseAnalytics.LogCurrencyEvent($"{currency}_Applied", change);
        LogChange(currency, change);
    }

    private static void ReportItem(string item, int change)
    {
        FirebaseAnalytics.LogEvent(item, $"{item}_Applied", change);
        LogChange(item, change);
    }

    private static void LogChange(string name, int change) => Log.Info($"{name} Applied = {change.ToString(CultureInfo.InvariantCulture)}");
}
