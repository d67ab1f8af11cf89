/*
 * GetXMLFromServer is the way in: it loads the cached feed first, then starts a download when
 * forced or when the last one is too old. ReadCache parses the stored text and attaches the stored
 * pictures, and Tick fetches the pictures still missing. The steps share m_XmlSrc as the raw feed,
 * m_AdvertList as the parsed adverts and m_AdSlots as the places built from them. Listeners learn
 * of changes through the two events, and of the end of a download through OnAdsFetched.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Platform.Ads;

/// <summary>Keeps the feed of adverts for our other games and their pictures, on the device and in memory.</summary>
public partial class QVHouseAdManager : Component
{
    public const int MINUTES_BEFORE_XML_REFRESH = 60;

    private const string CacheFolder = "HouseAds/";
    private const string CacheFile = "advertCache.xml";
    private const string LastUpdateKey = "TimeOfLastAdvertUpdate";
    private const float RetrySeconds = 0.1f;

    public Action? OnAdsFetched { get; set; }

    public event Action? advertDataUpdated;

    public event Action<string>? advertImageDownloaded;

    public List<HouseAd>? m_AdvertList { get; private set; }

    public string m_XmlSrc { get; private set; } = "";

    public bool m_IsDownloadingNewXML { get; private set; }

    public bool m_IsDownloadingImage { get; private set; }

    public string? cachePath { get; private set; }

    /// <summary>
    /// Null until a place is first asked for or a download ends; emptied after each download.
    /// </summary>
    public List<QVHouseAdSlot>? m_AdSlots { get; private set; }

    public string xmlCacheFilePath { get; private set; } = "";

    /// <summary>Whether the feed has been fetched since the start.</summary>
    public bool downloaded { get; private set; }

    public string m_CountryCode { get; private set; } = "XX";

    /// <summary>
    /// Working list of GetAdsWithSlotID, cleared and refilled for each place it builds.
    /// </summary>
    public List<HouseAd>? tempAds { get; private set; }

    /// <summary>No feed is read while ads are switched off.</summary>
    public void GetXMLFromServer(bool force)
    {
        if (!AdsPolicy.Enabled) return;
        LoadXmlFromCache();
        // Forcing skips both the age and the link test; DownloadXML then turns an empty link away
        // itself.
        if (force || (RequiresXmlUpdate() && HouseAdUrls.GetUrlForCurrentPlatform().Length > 0)) Run(DownloadXmlFromServer());
    }

    /// <summary>
    /// TryXmlAgain calls back into this method, so the tries repeat after RetrySeconds until one
    /// passes.
    /// </summary>
    public void LoadXmlFromCache()
    {
        try
        {
            ReadCache();
        }
        catch (Exception)
        {
            // The cache may be written at this very moment; it is read again shortly.
            Run(TryXmlAgain());
        }
    }

    /// <summary>
    /// An empty stored time counts as never updated. TotalMinutes is the whole span, so two hours
    /// give 120; 59.5 minutes is too soon and exactly 60 is enough.
    /// </summary>
    public bool RequiresXmlUpdate()
    {
        string lastUpdate = Preferences.GetText(LastUpdateKey);
        return lastUpdate.Length == 0 || (Clock.UtcNow - SavedDate.Parse(lastUpdate)).TotalMinutes >= MINUTES_BEFORE_XML_REFRESH;
    }

    public IEnumerable<Wait> TryXmlAgain()
    {
        yield return Wait.Seconds(RetrySeconds);
        LoadXmlFromCache();
    }

    protected virtual void AdvertDataUpdated() => advertDataUpdated?.Invoke();

    protected virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

    /// <summary>
    /// Starts at most one picture per call. It holds back during a feed download, since merging the
    /// feed may replace the adverts in the list.
    /// </summary>
    protected override void Tick()
    {
        if (m_IsDownloadingNewXML || m_IsDownloadingImage || m_AdvertList is null) return;
        if (m_AdvertList.Find(static advert => advert.active && advert.image is null) is { } missing) Run(DownloadImageForAdvert(missing));
    }

    private void ReadCache()
    {
        EnsureCachePath();
        // Without a file m_XmlSrc keeps its value, so a feed that was downloaded but could not be
        // written is still parsed below.
        if (File.Exists(xmlCacheFilePath)) m_XmlSrc = File.ReadAllText(xmlCacheFilePath);
        if (m_XmlSrc.Length == 0)
        {
            Log.Info("QVHouseAdManager: XML Cache Not Found");
            return;
        }

        Log.Info($"XML = \n{m_XmlSrc}");
        ParseXmlFile();
        AdvertDataUpdated();
        foreach (var advert in m_AdvertList ?? [])
        {
            // A picture that was never written keeps the copy in memory.
            if (PicturePath(advert) is { } path) advert.image = GetLocalImage(path) ?? advert.image;
            // Raised for each advert whether or not a picture was found, so a listener has to
            // check image.
            AdvertImageDownloaded(advert.slotId);
        }
    }

    /// <summary>
    /// Call this before using xmlCacheFilePath, which is empty until then. The folder's path is
    /// worked out once and kept; the folder itself is not created here.
    /// </summary>
    private string EnsureCachePath()
    {
        cachePath ??= Path.Combine(Host.Current.DataFolder, CacheFolder);
        xmlCacheFilePath = Path.Combine(cachePath, CacheFile);
        return cachePath;
    }
}
