/*
 * A press hands the advert's store id and slot to OpenHouseAdUrl.
 */
namespace Pellory.Game.Platform.Ads;

public sealed partial class HouseAd
{
    public void AdvertPressed() => QVHouseAdInterface.OpenHouseAdUrl(adURL, slotId);
}
