using Pellory.Engine.Storage;

namespace Pellory.Game.Missions.DailyLogin;

public sealed partial class DailyRewardsPopup
{
    /// <summary>Collects the day after the current one, or the last day.</summary>
    public void ClaimRewardEditor()
    {
        _currentDay = Math.Min(CurrentDay + 1, LastDay);
        ClaimReward();
    }

    public void ResetClaimTime() => Preferences.SetInt(LegacyClaimedKey, 0);

    public new void Destroy() => Owner.Destroy();
}
