/*
 * Looks up one advert by slot directly in m_AdvertList, without the turn-taking of GetAdFromSlot.
 */
namespace Pellory.Game.Platform.Ads;

public partial class QVHouseAdManager
{
    public HouseAd? m_CurrentAdvert { get; private set; }

    public HouseAd? m_CurrentFullscreenAdvert { get; private set; }

    public HouseAd? GetAdvertAtSlot(string slot) => GetAdvertAtSlot(slot, allowNullImage: false);

    public HouseAd? GetAdvertAtSlot(string slot, bool allowNullImage)
    {
        if (!AdsPolicy.Enabled || m_AdvertList is null) return null;
        // A part of the id is enough: "top" finds an advert whose slotId is "top1". The first
        // match in list order wins.
        if (m_AdvertList.Find(advert => advert.slotId.Contains(slot)) is not { } found)
        {
            Log.Info($"QVHouseManager: Failed to find a matching QVHouseAd slot for Id '{slot}'.");
            return null;
        }
        // Null therefore means either no match or no picture yet; allowNullImage lets the second
        // case through.
        if (found.image is null && !allowNullImage)
        {
            Log.Info($"QVHouseAdManager: QVHouseAd slot found for id '{slot}' but no image has downloaded yet.");
            return null;
        }
        return found;
    }
}
