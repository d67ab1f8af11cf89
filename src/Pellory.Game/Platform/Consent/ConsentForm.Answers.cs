/*
 * Holds the player's age and consent answers as static properties that read and write storage
 * directly, with no cached copy, so a change is seen by the next reader. The age goes through
 * Preferences and the three flags through SaveData, where a missing flag reads as false.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Platform.Consent;

// What the player has told us of their age, and has agreed to.
public sealed partial class ConsentForm
{
    public const int OldestChildAge = 12;

    private const string AgeKey = "PlayerAge";
    private const string AgeSetKey = "AgeSet";
    private const string PickedKey = "hasPickedConsent";
    private const string PersonalisedAdsKey = "personalisedAdsAllowed";

    public static int PlayerAge { get => Preferences.GetInt(AgeKey); set => Preferences.SetInt(AgeKey, value); }

    public static bool HasPickedAge { get => SaveData.GetBool(AgeSetKey, false); set => SaveData.SetBool(AgeSetKey, value); }

    public static bool HasPickedConsent { get => SaveData.GetBool(PickedKey, false); set => SaveData.SetBool(PickedKey, value); }

    public static bool PersonalisedAdsAllowed
    {
        get => SaveData.GetBool(PersonalisedAdsKey, false);
        set => SaveData.SetBool(PersonalisedAdsKey, value);
    }

    /// <summary>Unlike <see cref="HasPickedAge"/>, true for any stored value but 0.</summary>
    internal static bool WasAskedAge => Preferences.GetInt(AgeSetKey) != 0;

    /// <summary>
    /// The two figures are opposites: allowed gives "Consent: True, npa: 0", and refused or never
    /// stored gives "Consent: False, npa: 1".
    /// </summary>
    internal static string Summary => $"Consent: {PersonalisedAdsAllowed}, npa: {(PersonalisedAdsAllowed ? 0 : 1)}";
}
