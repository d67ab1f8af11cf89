using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Platform.Consent;

/// <summary>What the player has told us of their age, and has agreed to.</summary>
public sealed class ConsentForm : Component
{
    private const string AgeKey = "PlayerAge";
    private const string PersonalisedAdsKey = "personalisedAdsAllowed";

    public static int PlayerAge
    {
        get => Preferences.GetInt(AgeKey);
        set => Preferences.SetInt(AgeKey, value);
    }

    public static bool PersonalisedAdsAllowed
    {
        get => SaveData.GetBool(PersonalisedAdsKey, false);
        set => SaveData.SetBool(PersonalisedAdsKey, value);
    }
}
