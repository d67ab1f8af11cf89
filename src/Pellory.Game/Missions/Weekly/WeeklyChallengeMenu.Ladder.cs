/*
 * Lays out the thirty tier rows and keeps the coin bar and scroll hint current. CheckRollover
 * calls GenerateClaims to draw new rewards, while Show calls InitialiseClaims when the week still
 * runs; both take rows from RowAt, which builds them on the first pass and reuses them afterwards.
 * UpdateCoinBar needs the rows in place, as it counts them.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards;

namespace Pellory.Game.Missions.Weekly;

// The thirty tiers: drawn afresh each week, read back from the store otherwise.
public sealed partial class WeeklyChallengeMenu
{
    public const int CoinRequiredStartingValue = 300;
    public const int CoinStartingValue = 300;
    public const int GemStartingValue = 1;
    public const int ShieldBoostStartingValue = 1;

    public const int Tiers = 30;
    private const float RowPitch = 800;
    private const float ScrollHintLowest = 120;
    private const int ChestEvery = 10, ScratchCardEvery = 5, ItemEvery = 4;

    public void GenerateClaims()
    {
        // Kept as floats so that the fractions of each random step add up over the tiers; Whole is
        // applied only to the amount handed out.
        float coins = CoinStartingValue, gems = GemStartingValue, items = ShieldBoostStartingValue;
        int chestKind = 0;
        bool shieldNext = true;
        int existing = _challenges.Count;
        for (int i = 0; i < Tiers; i++)
        {
            int tier = i + 1;
            var row = RowAt(i, existing);
            row.Initialise(this, i, CoinRequiredStartingValue * tier);
            row.EmptyStar();
            // The first match wins, so the widest spacing is tested first. Tier 20 divides by 10,
            // 5 and 4 and gets a chest; tier 15 gets a card; tiers 4 and 8 get a shield, then a
            // boost.
            if (tier % ChestEvery == 0) row.InitialiseReward(RewardType.Chest, chestKind++);
            else if (tier % ScratchCardEvery == 0) row.InitialiseReward(RewardType.ScratchCard, 1);
            else if (tier % ItemEvery == 0)
            {
                row.InitialiseReward(shieldNext ? RewardType.Shield : RewardType.Boost, PrizeGrowth.Whole(items));
                items += Dice.Range(0.5f, 1.25f);
                shieldNext = !shieldNext;
            }
            else if (i % 2 == 1)
            {
                row.InitialiseReward(RewardType.Gems, PrizeGrowth.Whole(gems));
                gems += Dice.Range(1f, 3.25f);
            }
            else
            {
                row.InitialiseReward(RewardType.Coins, PrizeGrowth.Whole(coins));
                coins += Dice.Pick(PrizeGrowth.CoinSteps);
            }
            // CheckRollover has already set the week's coins to zero, so no tier is reached and
            // the button is hidden here even if Unlocked still holds last week's claim.
            row.InitialiseClaimButton();
            row.Position = RowPosition(i);
            row.Unlocked = false;
        }
    }

    public void InitialiseClaims()
    {
        int existing = _challenges.Count;
        for (int i = 0; i < Tiers; i++)
        {
            var row = RowAt(i, existing);
            row.SetData(this, i);
            row.Position = RowPosition(i);
        }
    }

    public void UpdateCoinBar()
    {
        int coins = SaveData.CoinsThisWeek;
        coinCollectText.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The full bar is the last tier's requirement: 30 rows of 300 make 9000, so 4500 coins
        // fill half.
        foreach (var fill in coinBarFill) fill.FillAmount = (float)coins / (_challenges.Count * CoinRequiredStartingValue);
    }

    private static Vector2 RowPosition(int index) => new(0, -RowPitch * index);

    private WeeklyChallenge RowAt(int index, int existing)
    {
        // Uses the count taken before the loop. The live count grows with each added row, and
        // would send index 1 to a list holding one row.
        if (existing > 0) return _challenges[index];
        var row = challenge(challengeHolder);
        _challenges.Add(row);
        return row;
    }

    private void UpdateScrollDown()
    {
        if (_challenges.Count == 0 || panel is not UIRect page) return;
        var local = page.ScreenToLocal(_challenges[^1].Rect.ScreenCentre);
        if (local is not { } point) return;
        // The hint shows while the last row's centre lies less than 120 units above the page's
        // bottom edge, or beneath it.
        bool below = point.Y - page.Rect.Min.Y < ScrollHintLowest;
        if (below != scrollDown.IsShowing) scrollDown.SetShown(below);
    }
}
