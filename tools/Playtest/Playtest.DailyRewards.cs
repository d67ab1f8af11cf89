using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Playtesting;

// The login popup would open over every main menu of a new date; a script that wants it forgets this claim.
public sealed partial class Playtest
{
    public const string LoginClaimKey = "Daily Rewards (DailyRewardsPopup): Last Claimed UTC Date";

    /// <summary>Stores today's login reward as claimed, unless the installation has a claim of its own.</summary>
    private void ClaimLoginRewardBeforehand()
    {
        if (!Preferences.HasKey(LoginClaimKey)) Preferences.SetText(LoginClaimKey, SavedDate.Format(Calendar.GetUtcNow().UtcDateTime.Date));
    }

    /// <summary>Lets the login popup open on the next main menu.</summary>
    public static void ForgetLoginClaim() => Preferences.Delete(LoginClaimKey);
}
