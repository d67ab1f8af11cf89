/*
 * Settles the EEA flag, from the settings when they name no lookup host and otherwise from a web
 * request. RetryLocation starts lookups while the network is reachable, and AcceptLocation ends
 * that loop by setting downloadedEEALocation. AcceptLocation also adjusts the advert permission
 * before it creates the adverts.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Platform.Consent;

// Finds out, once in a launch, whether the player is in the European Economic Area.
public sealed partial class ConsentForm
{
    private const string LookupPath = "/getconfig/pubvendors";

    public static bool isInEEAOrUnknown { get; set; }

    public static bool downloadedEEALocation { get; set; }

    private static IEnumerable<Wait> LookUpLocation()
    {
        var settings = Host.Current.Settings;
        if (settings.EeaLookupHost.Length == 0)
        {
            AcceptLocation(settings.InEeaOrUnknown);
            yield break;
        }

        var request = Host.Current.Network.Send(WebRequest.Get($"https://{settings.EeaLookupHost}{LookupPath}"));
        yield return Wait.For(request);
        // A failed request or an unreadable reply is only logged; downloadedEEALocation stays
        // false, so RetryLocation tries again.
        if (request.Result.Error is { } error) Log.Error(error);
        else if (Parse(request.Result.Text) is { } location) AcceptLocation(location.IsInEeaOrUnknown);
        else Log.Error("The location lookup was answered with something else.");
    }

    /// <summary>
    /// Null stands for a reply that is not valid JSON for a Location, and also for the bare JSON
    /// word null.
    /// </summary>
    private static Location? Parse(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<Location>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void AcceptLocation(bool inEeaOrUnknown)
    {
        (downloadedEEALocation, isInEEAOrUnknown) = (true, inEeaOrUnknown);
        // Outside the EEA, a player of 30 with no stored choice is allowed personalised adverts,
        // while a stored choice is left alone. A player of 9 is refused them wherever they are,
        // whatever was stored.
        if (!inEeaOrUnknown && PlayerAge > OldestChildAge && !HasPickedConsent) PersonalisedAdsAllowed = true;
        else if (PlayerAge < OldestChildAge) PersonalisedAdsAllowed = false;
        PluginInterface.AdsInstance.Create();
    }

    private IEnumerable<Wait> RetryLocation()
    {
        while (!downloadedEEALocation)
        {
            if (Host.Current.Network.IsReachable)
            {
                Log.Info("GDPR | CONNECTION ESTABLISHED | INIT LOOP");
                Run(LookUpLocation());
            }
            yield return Wait.Seconds(1);
        }
    }

    private sealed record Location([property: JsonPropertyName("is_request_in_eea_or_unknown")] bool IsInEeaOrUnknown);
}
