/*
 * Holds the power-up timers and flags, the revive state and the worn hat's bonuses as static
 * values that callers read and write directly. Nothing here counts a timer down or links it to its
 * flag, so code that changes one must keep the other in step. The private resets, one for each
 * group, run from ResetData, after which the values serve the next run.
 */
namespace Pellory.Game.Foundation.State;

// Powerups, the revive, and the bonuses of the hat worn.
public static partial class TempData
{
    /// <summary>
    /// Starting value at launch, far below zero; ResetPowerups writes 0 to its timers instead, so
    /// code must treat both as run out.
    /// </summary>
    private const float LongExpired = -10000;
    public const string NoHat = "None";

    public static float BoostTimeRemaining { get; set; }
    public static float SuperBoostTime { get; set; }
    public static int SuperBoostLevel { get; set; }
    public static bool IsSuperBoosting { get; set; }

    public static float InvincibilityTimeRemaining { get; set; }
    public static float InvincibilityCooldown { get; set; }
    public static bool IsInvincible { get; set; }

    public static float MagnetTimeRemaining { get; set; } = LongExpired;
    public static float SprintTimeRemaining { get; set; } = LongExpired;
    public static float CoinMultiplierTimeRemaining { get; set; } = LongExpired;
    public static float ScoreMultiplierTimeRemaining { get; set; } = LongExpired;
    public static float DoubleJumpTimeRemaining { get; set; } = -1000;
    public static bool CanDoubleJump { get; set; }

    public static bool IsResurrectionActive { get; set; }
    public static bool IsSuperResurrectionActive { get; set; }
    public static bool reviveInvincibility { get; set; }
    public static float ResurrectionTimeLeft { get; set; }
    public static float ResurrectionCooldownLeft { get; set; }

    public static string currentHatOnRun { get; set; } = NoHat;
    public static int FreeRevives { get; set; }
    public static int FreeScratchCard { get; set; }
    public static int ShoppingItemOffset { get; set; }
    public static int ScoreOffset { get; set; }
    /// <summary>
    /// Factors rest at 1, not 0, so that multiplying by them changes nothing while no bonus
    /// applies.
    /// </summary>
    public static float RatRewardMultiplier { get; set; } = 1;
    public static float coinBoostTimeMultiplier { get; set; } = 1;

    private static void ResetPowerups()
    {
        IsSuperBoosting = IsInvincible = CanDoubleJump = false;
        SuperBoostLevel = 0;
        BoostTimeRemaining = SuperBoostTime = InvincibilityTimeRemaining = InvincibilityCooldown = 0;
        MagnetTimeRemaining = CoinMultiplierTimeRemaining = ScoreMultiplierTimeRemaining = DoubleJumpTimeRemaining = 0;
    }

    private static void ResetRevive()
    {
        IsResurrectionActive = IsSuperResurrectionActive = reviveInvincibility = false;
        // The cooldown begins at the full timeout, whereas before the first reset it holds 0.
        ResurrectionCooldownLeft = GameConstants.ResurrectionTimeout;
    }

    private static void ResetHatBonuses()
    {
        // Back to the constant rather than null, so comparisons with NoHat keep working.
        currentHatOnRun = NoHat;
        FreeRevives = FreeScratchCard = ShoppingItemOffset = ScoreOffset = 0;
        RatRewardMultiplier = coinBoostTimeMultiplier = 1;
    }
}
