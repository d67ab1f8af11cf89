/*
 * Ranks the four timed powerups by the share of their time that is left and deals them out to four
 * bars. UpdatePowerUps rebuilds the list on each call, with RankPower inserting every powerup at
 * its sorted place, so no order carries over from the call before.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Missions.Ranks;
using static Pellory.Game.Menus.Hud.PowerBar;

namespace Pellory.Game.Menus.Hud;

// The bars of the powerups that are running, the longest first.
public sealed partial class HUDMenu
{
    /// <summary>In ascending order of what is left.</summary>
    private readonly List<(PowerType Type, float Fraction)> powerValues = new(4);

    public required UIPopup powerUpsAnimation { get; init; }

    public required PowerBar powerBar1 { get; init; }

    public required PowerBar powerBar2 { get; init; }

    public required PowerBar powerBar3 { get; init; }

    public required PowerBar powerBar4 { get; init; }

    private void UpdatePowerUps()
    {
        powerValues.Clear();
        // The time left is divided by the full length at the owned upgrade level, so 3 s left of
        // 10 gives 0.3.
        RankPower(PowerType.Magnet, TempData.MagnetTimeRemaining / SaveData.MagnetLengths[SaveData.Magnet]);
        RankPower(PowerType.DoubleJump, TempData.DoubleJumpTimeRemaining / SaveData.DoubleJumpLengths[SaveData.DoubleJump]);
        RankPower(PowerType.Shield, TempData.InvincibilityTimeRemaining / SaveData.InvincibilityTime);
        RankPower(PowerType.X2, TempData.ScoreMultiplierTimeRemaining / SaveData.ScoreMultiplierLengths[SaveData.DoubleScore]);

        // The list ascends, so the last entry is the largest. If the last but one is above zero,
        // at least two powerups are running.
        bool isOneRunning = powerValues[^1].Fraction > 0, areTwoRunning = powerValues[^2].Fraction > 0;
        if (areTwoRunning) Mission.AddProgressToMissions(MissionType.MultPowerUps, 1);

        // Listed backwards to match the ascending list, which gives powerBar1 the largest
        // fraction.
        ReadOnlySpan<PowerBar> bars = [powerBar4, powerBar3, powerBar2, powerBar1];
        for (int i = 0; i < bars.Length; i++) bars[i].SetValues(powerValues[i].Type, powerValues[i].Fraction);
        coinBoostAnimation.SetShown(TempData.CoinSprintEnabled);
        powerUpsAnimation.SetShown(isOneRunning);
    }

    // Of two equal fractions, the one ranked first stays in front.
    private void RankPower(PowerType type, float fraction)
    {
        // A timer that has run below zero counts as empty.
        fraction = MathF.Max(fraction, 0);
        // The search goes from the end past every larger fraction: 0.2 added to 0.1 and 0.5 lands
        // between them.
        int place = powerValues.Count;
        while (place > 0 && powerValues[place - 1].Fraction > fraction) place--;
        powerValues.Insert(place, (type, fraction));
    }
}
