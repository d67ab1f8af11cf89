/*
 * Passes on named events with text parameters, and fixes the spelling used for the currency ones.
 */
namespace Pellory.Engine.Services;

/// <summary>Takes note of what the player does.</summary>
public interface IAnalytics
{
    const string EarnCurrencyEvent = "currency_earned";
    const string SpendCurrencyEvent = "currency_spent";
    const string CurrencyParameter = "currency";
    const string ItemParameter = "item";
    const string ValueParameter = "value";

    /// <summary>
    /// A span cannot be stored, so an implementation that sends later must copy the pairs.
    /// </summary>
    void Record(string name, params ReadOnlySpan<(string Name, string Value)> parameters);
}
