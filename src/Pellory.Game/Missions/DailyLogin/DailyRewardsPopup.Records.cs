/*
 * Decides from stored dates whether a claim is due, and records each claim made. SetTodayCollected
 * updates the date, the day's flag and the running total together; ResetDailyReward clears only
 * the flags, so a new week neither allows a second claim on one date nor loses the total.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Missions.DailyLogin;

// What the popup keeps: the UTC date of the last claim, the days of this week that are collected, and the claims ever made.
public sealed partial class DailyRewardsPopup
{
    private const string LastClaimedKey = "Daily Rewards (DailyRewardsPopup): Last Claimed UTC Date",
        LegacyClaimedKey = "Daily Rewards (DailyRewardsPopup): Last Claimed Date",
        TotalDaysKey = "Daily Rewards (DailyRewardsPopup): Total Days Complete";

    /// <summary>
    /// Reading this also writes: it refreshes _canClaim and may carry the legacy record over to the
    /// new key.
    /// </summary>
    public bool CanClaim
    {
        get
        {
            var today = Clock.UtcNow.Date;
            // The legacy value is day plus month, so 3 May is 8. The smallest real sum is 2, so
            // the default of -1 never matches.
            if (!Preferences.HasKey(LastClaimedKey) && Preferences.GetInt(LegacyClaimedKey, -1) == today.Day + today.Month)
            {
                Preferences.SetText(LastClaimedKey, SavedDate.Format(today));
            }
            return _canClaim = !Preferences.HasKey(LastClaimedKey) || today > SavedDate.Parse(Preferences.GetText(LastClaimedKey)).Date;
        }
    }

    public int TotalDaysComplete
    {
        get => SaveData.GetIntSecure(TotalDaysKey, 0);
        set => SaveData.SetIntSecure(TotalDaysKey, value);
    }

    public bool GetDayCollected(int day) => Preferences.GetInt(CollectedKey(day)) == 1;

    public void SetDayCollected(int day, bool collected) => Preferences.SetInt(CollectedKey(day), collected ? 1 : 0);

    /// <summary>Starts a new week.</summary>
    public void ResetDailyReward()
    {
        for (int day = 0; day < rewards.Count; day++) SetDayCollected(day, false);
    }

    private static string CollectedKey(int day) => $"Daily Rewards (DailyRewardsPopup): Collected Day {day}";

    private void SetTodayCollected()
    {
        // From here CanClaim is false for the rest of the UTC date.
        Preferences.SetText(LastClaimedKey, SavedDate.Format(Clock.UtcNow.Date));
        SetDayCollected(CurrentDay, true);
        Today.SetCollected(true, dayComplete, 1.25f);
        Log.Info($"{this}: Day {CurrentDay + 1} has been collected.");
        TotalDaysComplete += 1;
    }
}
