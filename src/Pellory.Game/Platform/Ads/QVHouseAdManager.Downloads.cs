using System.Globalization;
using System.Text;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Screens;
using WebRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Platform.Ads;

// Fetches the feed and the adverts' pictures, one at a time, and keeps them on the device.
public partial class QVHouseAdManager
{
    private const float DownloadDelaySeconds = 2;
    private const int SmallestRejectedSide = 20;
    private const string FeedSuffix = "/true";

    public IEnumerable<Wait> DownloadXmlFromServer()
    {
        if (m_IsDownloadingNewXML) yield break;
        m_IsDownloadingNewXML = true;
        yield return Wait.Seconds(DownloadDelaySeconds);

        string link = HouseAdUrls.GetUrlForCurrentPlatform();
        Log.Info($"HouseAdUrls.GetUrlForCurrentPlatform() = {link}");
        yield return Wait.For(DownloadXML(link + FeedSuffix));

        Log.Info($"XML = {m_XmlSrc}");
        if (m_XmlSrc.Length > 0) ParseXmlFile();
        else Log.Error($"Advert XML source was empty! From link: {link}{FeedSuffix}");

        (m_AdSlots ??= []).Clear();
        m_IsDownloadingNewXML = false;
        OnAdsFetched?.Invoke();
    }

    public IEnumerable<Wait> DownloadXML(string url)
    {
        if (url is "" or FeedSuffix)
        {
            Log.Error("QVHouseAdManager: Xml download string was empty");
            yield break;
        }

        var request = Host.Current.Network.Send(WebRequest.Get(url));
        yield return Wait.For(request);
        var reply = request.Result;
        if (reply.Error is not null) yield break;

        m_XmlSrc = Encoding.ASCII.GetString(reply.Bytes);
        if (reply.Headers.TryGetValue("IP_COUNTRY", out string? country)) m_CountryCode = country;
        downloaded = true;
        if (WriteCache()) RememberFeed();
        AdvertDataUpdated();
    }

    public IEnumerable<Wait> DownloadImageForAdvert(HouseAd advert)
    {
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
        bool isWeb = Uri.TryCreate(advert.imageURL, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        var request = isWeb ? Host.Current.Network.Send(WebRequest.Get(advert.imageURL)) : Task.FromResult(new WebReply { Error = "Not an http or https address." });
        yield return Wait.For(request);
        var reply = request.Result;
        var picture = reply.Error is null ? Texture.Decode(advert.PictureName, reply.Bytes) : null;
        if (picture is null)
        {
            Log.Error($"Image Download error: {reply.Error ?? "The reply is no picture."}");
            yield break;
        }

        advert.image = picture;
        if (savePath is not null) SavePicture(picture, savePath);
        AdvertImageDownloaded(advert.slotId);
    }

    /// <summary>None also when the file cannot be read, so that the picture is fetched again.</summary>
    public Texture? GetLocalImage(string path)
    {
        if (!File.Exists(path)) return null;
        var picture = ReadPicture(path);
        if (picture is { Width: > SmallestRejectedSide, Height: > SmallestRejectedSide }) return picture;
        Log.Error($"QVHouseAdManager.GetLocalImage() - Error loading image: {path}");
        return null;
    }

    /// <summary>None when the feed gave the advert a name that would reach outside the cache.</summary>
    private string? PicturePath(HouseAd advert)
    {
        string name = advert.PictureName;
        return IOUtilities.IsPlainFileName(name) ? Path.Combine(EnsureCachePath(), name) : null;
    }

    private static Texture? ReadPicture(string path)
    {
        try
        {
            return Texture.Decode(Path.GetFileName(path), File.ReadAllBytes(path));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"QVHouseAdManager: The picture {path} could not be read: {exception.Message}");
            return null;
        }
    }

    private void SavePicture(Texture picture, string path)
    {
        try
        {
            Directory.CreateDirectory(EnsureCachePath());
            File.WriteAllBytes(path, picture.EncodePng());
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"QVHouseAdManager: The picture {path} could not be kept: {exception.Message}");
        }
    }

    /// <summary>Whether the folder could be made; a feed that could not be written is still used.</summary>
    private bool WriteCache()
    {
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
        Preferences.SetText(LastUpdateKey, Clock.UtcNow.ToString(CultureInfo.CurrentCulture));
        Preferences.Flush();
        Log.Info($"QVHouseAdManager xml = {m_XmlSrc}");
        Preferences.SetText("HOUSEADXML", m_XmlSrc);
    }

    private static void ShowNoSpace() =>
        MessageBox.Show("NOT ENOUGH SPACE", "Not enough free space on device. Some menus might not load correctly.", MsgBoxType.OK);
}
