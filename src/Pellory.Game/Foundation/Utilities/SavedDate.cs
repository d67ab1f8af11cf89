using System.Globalization;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>The text form in which deadlines are stored.</summary>
public static class SavedDate
{
    private const string RoundTrip = "o";

    private static readonly string[] FallbackCultures = ["en-US", "en-GB", "de-DE", "fr-FR"];

    public static string Format(DateTime date) => date.ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>Unreadable text gives yesterday, so that a damaged timer counts as over.</summary>
    public static DateTime Parse(string? text) => TryParse(text, out var date) ? date : Clock.UtcNow.AddDays(-1);

    /// <summary>Reads the round-trip form, or else a date written in this culture or a common other one.</summary>
    public static bool TryParse(string? text, out DateTime date)
    {
        if (DateTime.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date)) return true;
        foreach (var culture in FallbackCultures.Select(CultureInfo.GetCultureInfo).Prepend(CultureInfo.CurrentCulture))
        {
            if (DateTime.TryParse(text, culture, out date)) return true;
        }
        return false;
    }
}
