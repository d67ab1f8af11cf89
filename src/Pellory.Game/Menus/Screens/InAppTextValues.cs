/*
 * Holds fixed English messages about store purchases, two of them templates that need
 * string.Format before display.
 */
namespace Pellory.Game.Menus.Screens;

/// <summary>Stock texts for purchases in the store.</summary>
/// <remarks>{0} is the product's name.</remarks>
public static class InAppTextValues
{
    public static readonly string InAppPurchases = "In App Purchases";
    /// <summary>
    /// With "Gems" as the argument this becomes "Purchase Of Gems Was Successful".
    /// </summary>
    public static readonly string PurchaseOf_WasSuccessful = "Purchase Of {0} Was Successful";
    public static readonly string PurchaseAlreadyOwnedWouldYouLikeToRestore = "Purchase Already Owned Would You Like To Restore?";
    public static readonly string PurhcaseOf_WasUnsuccessful = "Purchase Of {0} Was Unsuccessful";
    public static readonly string PurchaseAlreadyOwned = "Purchase Already Owned";
}
