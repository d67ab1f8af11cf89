/*
 * Sells the four powerups, each known by a slot: 0 magnet, 1 jump, 2 score, 3 coin boost. The slot
 * picks the entry in Powerups, the price table in PricesOf and the row in upgrades, so these must
 * agree on the order. A click goes to BuyUpgrade, which checks the cap, takes the payment, raises
 * the level and the counter, redraws the row and saves.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;

namespace Pellory.Game.Rewards.Shop;

// The four powerups. The shop counts its own sales of each, from -1 to 4, and prices and caps by that count; the run reads the level.
public sealed partial class MenuShop
{
    private const int NoneBought = -1, TopLevel = 5;

    /// <summary>
    /// The first string of each entry is the key of its counter in the save. Under another key the
    /// count would read as -1 again.
    /// </summary>
    private static readonly Powerup[] Powerups =
    [
        new("Shop (MenuShop): Magnet Upgrade Value.", "The magnet is at max strength.", () => SaveData.Magnet, level => SaveData.Magnet = level),
        new("Shop (MenuShop): Jump Upgrade Value.", "Jumping has been upgraded to the max.", () => SaveData.DoubleJump, level => SaveData.DoubleJump = level),
        new("Shop (MenuShop): Score Upgrade Value.", "The score has been upgraded to the max.", () => SaveData.DoubleScore, level => SaveData.DoubleScore = level),
        new("Shop (MenuShop): Coin Upgrade Value.", "The coin boost is at full strength.", () => SaveData.CoinBoost, level => SaveData.CoinBoost = level),
    ];

    /// <summary>
    /// Indexed by the counter plus one. The first five are charged; the sixth is what a maxed row
    /// shows.
    /// </summary>
    public int[] _magnetPrices { get; init; } = [250, 1000, 3000, 10000, 20000, 50000];

    public int[] _coinBoostPrices { get; init; } = [250, 1000, 3000, 10000, 20000, 50000];

    public int[] _doubleJumpPrices { get; init; } = [250, 1000, 3000, 10000, 20000, 50000];

    public int[] _doubleScorePrices { get; init; } = [250, 1000, 3000, 10000, 20000, 50000];

    /// <summary>
    /// Setting it changes the stored count alone; the powerup's level and the row on screen stay as
    /// they are.
    /// </summary>
    public int MagnetUpgradeValue { get => GetCounter(0); set => SetCounter(0, value); }

    public int JumpUpgradeValue { get => GetCounter(1); set => SetCounter(1, value); }

    public int ScoreUpgradeValue { get => GetCounter(2); set => SetCounter(2, value); }

    public int CoinUpgradeValue { get => GetCounter(3); set => SetCounter(3, value); }

    public int MagnetPrice => PriceOf(0);

    public int JumpPrice => PriceOf(1);

    public int ScorePrice => PriceOf(2);

    public int CoinPrice => PriceOf(3);

    public void MagnetClick() => BuyUpgrade(0);

    public void JumpClick() => BuyUpgrade(1);

    public void ScoreClick() => BuyUpgrade(2);

    public void CoinBoostClick() => BuyUpgrade(3);

    private int[] PricesOf(int slot) => slot switch
    {
        0 => _magnetPrices,
        1 => _doubleJumpPrices,
        2 => _doubleScorePrices,
        _ => _coinBoostPrices,
    };

    // The top price stays on show once all five are bought; a tap then says so.
    private int PriceOf(int slot)
    {
        var prices = PricesOf(slot);
        // With the default prices, a counter of -1 gives entry 0, 250 coins, and a counter of 4
        // gives entry 5, the last. The clamp covers counts outside that range.
        return prices[Math.Clamp(GetCounter(slot) + 1, 0, prices.Length - 1)];
    }

    private void BuyUpgrade(int slot)
    {
        if (_animating) return;
        var powerup = Powerups[slot];
        // MAXUpgrade is 3, so the sale at counter 3 still goes through and is the fifth.
        if (GetCounter(slot) > MAXUpgrade)
        {
            MessageBox.Show("Shop", powerup.maxMessage, MsgBoxType.OK);
            return;
        }
        if (!Pay(PriceOf(slot))) return;

        // A counter that was tampered with starts again at -1, and must not lift the level past the top.
        powerup.setLevel(Math.Min(powerup.level() + 1, TopLevel));
        SetCounter(slot, GetCounter(slot) + 1);
        DrawUpgrade(slot);
        SaveData.SaveAll();
    }

    private void DrawUpgrade(int slot)
    {
        var (_, bar, price) = upgrades[slot];
        int counter = GetCounter(slot);
        // Counter -1 lights no lamp, 0 the first, 4 all five.
        for (int j = 0; j < bar.Children.Count; j++) bar.Children[j].Active = counter >= j;
        price.Text = Coins(PriceOf(slot));
    }

    private int GetCounter(int slot) => SaveData.GetIntSecure(CounterKey(slot), NoneBought);

    private void SetCounter(int slot, int value) => SaveData.SetIntSecure(CounterKey(slot), value);

    private static string CounterKey(int slot) => Powerups[slot].counterKey;

    private sealed record Powerup(string counterKey, string maxMessage, Func<int> level, Action<int> setLevel);
}
