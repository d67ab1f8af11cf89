/*
 * DownloadXmlFromServer drives the feed: DownloadXML fills m_XmlSrc and writes the cache, then the
 * text is parsed into m_AdvertList. Pictures go through DownloadImageForAdvert, which tries the
 * cached file first and leaves the request to DownloadImageToAdvert. Two flags,
 * m_IsDownloadingNewXML and m_IsDownloadingImage, keep each kind of download from overlapping
 * itself, and Tick reads both before it starts a picture.
 */
using System.Globalization;
using System.Text;
using Pellory.Engine.Storage;
using Pellory.Game.Menus.Screens;
using WebRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Platform.Ads;

// Fetches the feed and the adverts' pictures, one at a time, and keeps them on the device.
public partial class QVHouseAdManager
{
    private const float DownloadDelaySeconds = 2;
    private const string LogPrefix = "QVHouseAdManager: ";
    private const string FeedSuffix = "/true";

    /// <summary>
    /// Clearing m_AdSlots near the end makes GetAdsWithSlotID build each place again from the
    /// merged list, instead of handing out places built before the download.
    /// </summary>
    public IEnumerable<Wait> DownloadXmlFromServer()
    {
        if (m_IsDownloadingNewXML) yield break;
        m_IsDownloadingNewXML = true;
        yield return Wait.Seconds(DownloadDelaySeconds);

        string link = HouseAdUrls.GetUrlForCurrentPlatform();
        Log.Info($"HouseAdUrls.GetUrlForCurrentPlatform() = {link}");
        yield return Wait.For(DownloadXML(link + FeedSuffix));

        Log.Info($"XML = {m_XmlSrc}");
        // A failed request leaves m_XmlSrc as it was, so text from the cache or an earlier
        // download is parsed again here. The error is logged only when there is no text at all.
        if (m_XmlSrc.Length > 0) ParseXmlFile();
        else Log.Error($"Advert XML source was empty! From link: {link}{FeedSuffix}");

        (m_AdSlots ??= []).Clear();
        m_IsDownloadingNewXML = false;
        // Called after a failed download too. The flag is cleared first, so a handler can start
        // another download at once.
        OnAdsFetched?.Invoke();
    }

    public IEnumerable<Wait> DownloadXML(string url)
    {
        // The caller appends FeedSuffix, so an empty link arrives here as just "/true".
        if (url is "" or FeedSuffix)
        {
            Log.Error("QVHouseAdManager: Xml download string was empty");
            yield break;
        }

        var request = Host.Current.Network.Send(WebRequest.Get(url));
        yield return Wait.For(request);
        var reply = request.Result;
        // On an error the text, the country code and the cache keep their former values, and
        // downloaded is not set.
        if (reply.Error is not null) yield break;

        m_XmlSrc = Encoding.ASCII.GetString(reply.Bytes);
        if (reply.Headers.TryGetValue("IP_COUNTRY", out string? country)) m_CountryCode = country;
        downloaded = true;
        if (WriteCache()) RememberFeed();
        AdvertDataUpdated();
    }

    public IEnumerable<Wait> DownloadImageForAdvert(HouseAd advert)
    {
        // An inactive advert needs no picture, and one that has its picture is not fetched twice.
        if (m_IsDownloadingImage || !advert.active || advert.image is not null) yield break;
        m_IsDownloadingImage = true;
        string? path = PicturePath(advert);
        if (path is not null && GetLocalImage(path) is { } cached) advert.image = cached;
        else yield return Wait.For(DownloadImageToAdvert(advert, path));
        m_IsDownloadingImage = false;
    }

    /// <param name="savePath">None when the advert's picture may not be kept on the device.</param>
    public IEnumerable<Wait> DownloadImageToAdvert(HouseAd advert, string? savePath)
    {
        var request = AdPictures.Request(advert);
        yield return Wait.For(request);
        // On failure advert.image stays null, so a later Tick can choose the same advert again.
        if (AdPictures.Picture(advert, request.Result, out string error) is not { } picture)
        {
            Log.Error($"Image Download error: {error}");
            yield break;
        }

        // The picture is set before it is saved, so it can be shown from memory whatever becomes
        // of the file.
        advert.image = picture;
        if (savePath is not null) AdPictures.Keep(EnsureCachePath(), savePath, picture.EncodePng(), LogPrefix);
        AdvertImageDownloaded(advert.slotId);
    }

    /// <summary>None also when the file cannot be read, so that the picture is fetched again.</summary>
    public Texture? GetLocalImage(string path) => AdPictures.Read(path, "QVHouseAdManager.GetLocalImage() - Error loading image: ");

    private string? PicturePath(HouseAd advert) => AdPictures.PathOf(EnsureCachePath(), advert);

    /// <summary>Whether the folder could be made; a feed that could not be written is still used.</summary>
    private bool WriteCache()
    {
        // The two steps fail differently. Without the folder the result is false, and the caller
        // leaves the last update time alone. When just the file fails the result is still true,
        // and the time is stored.
        try
        {
            Directory.CreateDirectory(EnsureCachePath());
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            ShowNoSpace();
            return false;
        }

        try
        {
            File.WriteAllText(xmlCacheFilePath, m_XmlSrc);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            ShowNoSpace();
        }
        return true;
    }

    private void RememberFeed()
    {
        // RequiresXmlUpdate measures the feed's age from this time.
        Preferences.SetText(LastUpdateKey, Clock.UtcNow.ToString(CultureInfo.CurrentCulture));
        Preferences.Flush();
        Log.Info($"QVHouseAdManager xml = {m_XmlSrc}");
        Preferences.SetText("HOUSEADXML", m_XmlSrc);
    }

    private static void ShowNoSpace() =>
        MessageBox.Show("NOT ENOUGH SPACE", "Not enough free space on device. Some menus might not load correctly.", MsgBoxType.OK);
}
