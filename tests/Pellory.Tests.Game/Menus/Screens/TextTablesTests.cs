/*
 * Compares the stock texts for cloud saves, purchases, adverts and ratings word for word with the
 * wording expected.
 */
using Pellory.Game.Menus.Screens;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class TextTablesTests
{
    /// <summary>
    /// The lists are matched by position, so a text added to one needs its partner at the same
    /// place in the other. The two purchase texts with a gap are filled in by string.Format before
    /// they are compared: with "Gems" the first has to read "Purchase Of Gems Was Successful". This
    /// fails too if the placeholder is lost from the constant.
    /// </summary>
    [Fact]
    public void The_stock_texts_read_as_written_and_name_the_product_where_asked() => Assert.Equal(
        [
            "Restore From Cloud", "Cloud Save Available", "Cloud Out Of Synch", "Would You Like To Use Cloud Save Data?",
            "In App Purchases", "Purchase Of Gems Was Successful", "Purchase Already Owned Would You Like To Restore?",
            "Purchase Of Gems Was Unsuccessful", "Purchase Already Owned",
            "Video Advert", "No Content Available", "An Error Has Occurred",
            "Rate This App", "Are You Enjoying This App?", "Would You Like To Rate This App?",
        ],
        [
            CloudManagerTextValues.RestoreFromCloud, CloudManagerTextValues.CloudSaveAvailable,
            CloudManagerTextValues.CloudOutOfSynch, CloudManagerTextValues.WouldYouLikeToUseCloud,
            InAppTextValues.InAppPurchases, string.Format(null, InAppTextValues.PurchaseOf_WasSuccessful, "Gems"),
            InAppTextValues.PurchaseAlreadyOwnedWouldYouLikeToRestore,
            string.Format(null, InAppTextValues.PurhcaseOf_WasUnsuccessful, "Gems"), InAppTextValues.PurchaseAlreadyOwned,
            InterstitialsTextValues.VideoAdvert, InterstitialsTextValues.NoContentAvailable, InterstitialsTextValues.AnErrorHasOccurred,
            RatingsTextValues.RateThisApp, RatingsTextValues.AreYouEnjoyingThisApp, RatingsTextValues.WouldYouLikeToRateThisApp,
        ]);
}
