/*
 * TryCatchRat tests whether the cat has reached the rat and, if so, gives the reward that
 * TempData.aiReward selects. PayForRat multiplies, logs, credits and shows the amount; in
 * challenge mode a sparkle takes its place. Either way the catch clears TempData.aiCatch and adds
 * to ChallengeMenu.RatsCaught.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Rewards;
using Pellory.Game.Run.Chaser;

namespace Pellory.Game.Run.Runner;

// Catching the rat while it lies on the track.
public sealed partial class PlayerController
{
    private const float CatchVibrationSeconds = 0.1f;
    private const float RewardShownSeconds = 2;

    private static readonly Vector3 CatchReach = new(0.7f, 1, 0.4f);

    private static void PayForRat(RewardType type, int plainAmount)
    {
        // MathF.Round takes a half to the even number, so 1 gem pays 2 at a multiplier of 1.5 and
        // also at 2.5.
        int amount = (int)MathF.Round(plainAmount * TempData.RatRewardMultiplier);
        FirebaseAnalytics.LogEvent(type == RewardType.Gems ? $"Rat_Gem_Caught_{amount}" : $"Rat_Coin_Caught_{amount}");
        if (type == RewardType.Gems) SaveData.Gems += amount;
        else SaveData.Coins += amount;
        AnimateReward.Show(type, amount, RewardShownSeconds);
    }

    private void TryCatchRat()
    {
        // A cat below the rat catches it, however far below.
        var gap = ModelPosition - AIChase.instance.AIPosition;
        // The gap is cat minus rat: 3 below gives -3, which is raised to 0, while height above the
        // rat still counts against the reach.
        if (!IsWithin(gap with { Y = MathF.Max(gap.Y, 0) }, Vector3.Zero, CatchReach)) return;

        if (ChallengeMenu.ChallengeModeEnabled) sparkle.Play();
        else if (TempData.aiReward == 0) PayForRat(RewardType.Coins, 250);
        else if (TempData.aiReward == 1) PayForRat(RewardType.Coins, 500);
        else if (TempData.aiReward == 2) PayForRat(RewardType.Gems, 1);

        AudioManager.PlaySound("Mission");
        AudioManager.PlaySound("Meow");
        Vibrator.Vibrate(CatchVibrationSeconds);
        TempData.aiCatch = false;
        ChallengeMenu.RatsCaught++;
    }
}
