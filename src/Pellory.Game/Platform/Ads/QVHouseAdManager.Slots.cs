namespace Pellory.Game.Platform.Ads;

// Hands the adverts out by named place, leaving out games that the player already has.
public partial class QVHouseAdManager
{
    /// <summary>The next advert of the place, in turn; none while ads are switched off.</summary>
    public HouseAd? GetAdFromSlot(string slot, AdvertType type) => AdsPolicy.Enabled ? GetAdsWithSlotID(slot).GetNextAdvert(type) : null;

    /// <summary>Before the first download has ended, an empty place that is not kept.</summary>
    public QVHouseAdSlot GetAdsWithSlotID(string slot)
    {
        var adSlot = new QVHouseAdSlot(slot);
        if (m_AdSlots is null)
        {
            m_AdSlots = [];
            return adSlot;
        }
        if (m_AdSlots.Find(known => known.Name == slot) is { } built) return built;

        if (m_AdvertList is not null)
        {
            tempAds?.Clear();
            foreach (var advert in m_AdvertList.Where(advert => advert.slotId.Contains(slot) && !advert.gameInstalled)) (tempAds ??= []).Add(advert);
            foreach (var advert in (tempAds ?? m_AdvertList).Where(advert => advert.slotId.Contains(slot)))
            {
                if (advert.defaultAd) adSlot.DefaultAdvert = advert;
                else adSlot.AddAdvert(advert);
            }
        }
        adSlot.Reverse();
        m_AdSlots.Add(adSlot);
        return adSlot;
    }
}
