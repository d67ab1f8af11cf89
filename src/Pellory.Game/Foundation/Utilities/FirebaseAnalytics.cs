/*
 * Turns game events into named records with text parameters and hands them to the host's analytics
 * service. Numeric overloads convert their value with Text and pass it to the string overload of
 * the same name, which does the recording, so a change to an event's parameters belongs in the
 * string version.
 */
using System.Globalization;
using static Pellory.Engine.Services.IAnalytics;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Sends the game's events to the analytics service, with every number as text.</summary>
public static class FirebaseAnalytics
{
    /// <summary>
    /// Looked up at each call, so events follow whichever host is current.
    /// </summary>
    private static IAnalytics Service => Host.Current.Analytics;

    /// <summary>
    /// The amount goes out exactly as given; callers that format their own text decide its form.
    /// </summary>
    public static void LogCurrencyEvent(string currencyName, string rewardAmount) =>
        Service.Record(EarnCurrencyEvent, (CurrencyParameter, currencyName), (ValueParameter, rewardAmount));

    public static void LogCurrencyEvent(string currencyName, int rewardAmount) => LogCurrencyEvent(currencyName, Text(rewardAmount));

    public static void LogCurrencyEvent(string currencyName, float rewardAmount) => LogCurrencyEvent(currencyName, Text(rewardAmount));

    /// <summary>
    /// The price travels in the same value parameter as an earned amount; the event name tells
    /// spending from earning.
    /// </summary>
    public static void LogPurchaseEvent(string currencyName, string price, string purchaseName) =>
        Service.Record(SpendCurrencyEvent, (CurrencyParameter, currencyName), (ItemParameter, purchaseName), (ValueParameter, price));

    public static void LogPurchaseEvent(string currencyName, int price, string purchaseName) =>
        LogPurchaseEvent(currencyName, Text(price), purchaseName);

    public static void LogPurchaseEvent(string currencyName, float price, string purchaseName) =>
        LogPurchaseEvent(currencyName, Text(price), purchaseName);

    public static void LogEvent(string name) => Service.Record(name);

    public static void LogEvent(string name, string parameterName, string parameterValue) =>
        Service.Record(name, (parameterName, parameterValue));

    public static void LogEvent(string name, string parameterName, int parameterValue) =>
        LogEvent(name, parameterName, Text(parameterValue));

    public static void LogEvent(string name, string parameterName, float parameterValue) =>
        LogEvent(name, parameterName, Text(parameterValue));

    /// <param name="parameterName">Accepted, and not sent.</param>
    public static void LogScreenEvent(string screenName, string? parameterName = null) => LogEvent(screenName);

    /// <summary>
    /// Invariant, so the digits and minus sign do not vary with the player's culture.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Uses the current culture, so 1.5 goes out as "1.5" or "1,5" depending on its decimal
    /// separator.
    /// </summary>
    private static string Text(float number) => number.ToString(CultureInfo.CurrentCulture);
}
