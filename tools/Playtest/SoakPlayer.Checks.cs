using Pellory.Game.Foundation.State;

namespace Pellory.Playtesting;

// After each frame: no balance below nothing, none risen by more than one reward can pay, and one daily reward a day.
internal sealed partial class SoakPlayer
{
    // The largest packs that the store sells; every other single reward pays less.
    private const long MostCoinsAtOnce = 1_000_000, MostGemsAtOnce = 750;

    private const string DailyClaimsKey = "Daily Rewards (DailyRewardsPopup): Total Days Complete";

    private static readonly string[] BalanceNames =
        ["coins", "gems", "shields", "super boosts", "unopened chests", "unopened mega chests", "chest keys", "scratch cards"];

    private static readonly long[] MostAtOnce = [MostCoinsAtOnce, MostGemsAtOnce, long.MaxValue, long.MaxValue, long.MaxValue, long.MaxValue, long.MaxValue, long.MaxValue];

    private long[]? _balances;
    private int _dailyClaims;

    private static long[] Balances() =>
    [
        SaveData.Coins, SaveData.Gems, SaveData.Shield, SaveData.SuperBoost, SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes,
        SaveData.ChestCollectables, SaveData.ScratchCardTotal,
    ];

    /// <summary>Starts the checks, from the balances that the last launch ended with when there was one.</summary>
    private void Watch(long[]? before)
    {
        _balances = before ?? Balances();
        _dailyClaims = SaveData.GetIntSecure(DailyClaimsKey, 0);
        Check();
    }

    private void Check()
    {
        if (_balances is null) return;
        var now = Balances();
        for (int i = 0; i < now.Length; i++)
        {
            if (now[i] < 0) throw new PlaytestException($"The {BalanceNames[i]} balance is {now[i]}.");
            if (now[i] - _balances[i] > MostAtOnce[i])
            {
                throw new PlaytestException(
                    $"The {BalanceNames[i]} rose from {_balances[i]} to {now[i]} at once, more than any one reward pays ({MostAtOnce[i]}).");
            }
        }
        _report.Balances = _balances = now;
        CheckDailyClaims();
    }

    private void CheckDailyClaims()
    {
        int claims = SaveData.GetIntSecure(DailyClaimsKey, 0);
        if (claims == _dailyClaims) return;
        var today = game.Calendar.GetUtcNow().UtcDateTime.Date;
        if (claims > _dailyClaims + 1 || _report.ClaimDays.Contains(today))
        {
            throw new PlaytestException($"The daily reward was paid again on {today:yyyy-MM-dd}: {claims - _dailyClaims} more claims.");
        }
        _report.ClaimDays.Add(today);
        _dailyClaims = claims;
    }
}
