/*
 * Holds three fixed English prompts as static readonly fields, which callers read at run time
 * instead of compiling them in as constants.
 */
namespace Pellory.Game.Menus.Screens;

/// <summary>Stock texts for asking for a rating.</summary>
public static class RatingsTextValues
{
    public static readonly string RateThisApp = "Rate This App";
    public static readonly string AreYouEnjoyingThisApp = "Are You Enjoying This App?";
    public static readonly string WouldYouLikeToRateThisApp = "Would You Like To Rate This App?";
}
