using System.Globalization;
using System.Text;
using System.Text.Json;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;
using WebRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Platform.Ads;

// The list and its pictures: read from the cache, or downloaded once and kept there for good.
public sealed partial class FernhollowMoreGamesManager
{
    private const string Prefix = "FHMGManager: ";
    private const string FeedPath = "/ad/71.json";
    private const int ImageFailuresPerReport = 10;
    private const int SmallestSide = 21;

    public bool downloadedJson { get; private set; }

    public bool cacheExists { get; private set; }

    public string cachePath { get; private set; } = "";

    public string jsonCacheFilePath { get; private set; } = "";

    public string adString { get; private set; } = "";

    public bool isDownloadingNew { get; private set; }

    public bool isDownloadingImg { get; private set; }

    public int downloadAttempts { get; private set; }

    public int imgDownloadAttempts { get; private set; }

    /// <summary>Never cleared: a launch asks for the list at most once.</summary>
    public bool settingUp { get; private set; }

    public bool gotImages { get; private set; }

    public bool adsDownloaded { get; private set; }

    private static string FeedAddress => Host.Current.Settings.MoreGamesLink + FeedPath;

    public void GetMoreGames(bool force)
    {
        if (!AdsPolicy.Enabled) return;
        LoadFromCache();
        if (force) Run(DownloadFromServer());
    }

    public void LoadFromCache()
    {
        if (cachePath.Length == 0) cachePath = Path.Combine(Host.Current.DataFolder, "HouseAds/");
        jsonCacheFilePath = Path.Combine(cachePath, "moreGames.json");
        if (File.Exists(jsonCacheFilePath)) adString = File.ReadAllText(jsonCacheFilePath);
        if (adString.Length > 0 && !HoldsSlots(adString)) adString = "";
        if (adString.Length == 0)
        {
            Log.Info(Prefix + "JSON Cache Not Found");
            return;
        }

        (downloadedJson, cacheExists) = (true, true);
        Log.Info(Prefix + "CACHED BRO!");
        SetUp();
        foreach (var advert in adverts) advert.image = PicturePath(advert) is { } path ? GetLocalImage(path) : null;
    }

    /// <summary>None without a file, or for a file that is no picture at least 21 pixels on each side.</summary>
    public Texture? GetLocalImage(string path)
    {
        if (!File.Exists(path)) return null;
        if (Texture.Decode(path, File.ReadAllBytes(path)) is { Width: >= SmallestSide, Height: >= SmallestSide } texture) return texture;
        Log.Error(Prefix + "FHMGManager.GetLocalImage() - Error loading image: " + path);
        return null;
    }

    public IEnumerable<Wait> PeriodicallyTryGettingJSON()
    {
        Log.Info(Prefix + "gotAds = " + Flag(downloadedJson));
        Log.Info(Prefix + "gotImages = " + Flag(gotImages));
        while (true)
        {
            if (downloadedJson)
            {
                if (gotImages)
                {
                    adsDownloaded = true;
                    yield break;
                }
                foreach (var advert in adverts)
                {
                    if (advert.image is null && !isDownloadingImg) Run(DownloadImageForAdvert(advert));
                }
            }
            else if (!gotImages && Host.Current.Network.IsReachable && !settingUp) GetMoreGames(force: true);
            yield return Wait.Seconds(1);
        }
    }

    public IEnumerable<Wait> DownloadFromServer()
    {
        if (cacheExists) yield break;
        Log.Info(Prefix + "YO DOWNLOAD FROM SERVER BRO!");
        if (isDownloadingNew) yield break;
        isDownloadingNew = true;
        yield return Wait.Seconds(2);

        Log.Info(Prefix + "settingUp = " + Flag(settingUp));
        if (!settingUp)
        {
            settingUp = true;
            yield return Wait.For(DownloadJSON(FeedAddress));
        }
        if (adString.Length > 0) SetUp();
        else Log.Error(Prefix + "JSON Source was empty! From link: " + FeedAddress);
        isDownloadingNew = false;
    }

    public IEnumerable<Wait> DownloadJSON(string address)
    {
        if (address.Length == 0)
        {
            Log.Error(Prefix + "Json download string was empty");
            yield break;
        }
        var request = Host.Current.Network.Send(WebRequest.Get(address));
        yield return Wait.For(request);
        if (request.Result.Error is { } error)
        {
            Log.Error(error);
            yield break;
        }

        downloadedJson = true;
        adString = Encoding.UTF8.GetString(request.Result.Bytes);
        Log.Info("JSON = " + adString);
        if (HoldsSlots(adString)) Save(jsonCacheFilePath, Encoding.UTF8.GetBytes(adString));
    }

    public IEnumerable<Wait> DownloadImageForAdvert(HouseAd advert)
    {
        if (isDownloadingImg || !advert.active || advert.image is not null) yield break;
        isDownloadingImg = true;
        var path = PicturePath(advert);
        if (path is not null && GetLocalImage(path) is { } cached)
        {
            advert.image = cached;
            isDownloadingImg = false;
            yield break;
        }

        Log.Info(Prefix + "Download Images = " + advert.adURL);
        yield return Wait.For(DownloadImageToAd(advert, path));
        isDownloadingImg = false;
    }

    /// <summary>Without a path the picture is kept in memory only.</summary>
    public IEnumerable<Wait> DownloadImageToAd(HouseAd advert, string? path)
    {
        var request = Host.Current.Network.Send(WebRequest.Get(advert.imageURL));
        yield return Wait.For(request);
        var reply = request.Result;
        if (reply.Error is null && Texture.Decode(advert.imageURL, reply.Bytes) is { } texture)
        {
            advert.image = texture;
            if (path is not null) Save(path, texture.EncodePng());
            yield break;
        }

        Log.Info(Prefix + "imgDownloadAttempts = " + imgDownloadAttempts.ToString(CultureInfo.InvariantCulture));
        if (++imgDownloadAttempts > ImageFailuresPerReport)
        {
            Log.Error(Prefix + "Image Download Error: " + (reply.Error ?? "the reply is no picture."));
            imgDownloadAttempts = 0;
        }
    }

    private static string Flag(bool value) => value ? "True" : "False";

    private static bool HoldsSlots(string json)
    {
        try
        {
            MGJsonHelper.FromJson<FHHouseAd>(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>None for a name that is not a plain file name: the list's slot ids are not ours to trust.</summary>
    private string? PicturePath(HouseAd advert)
    {
        string name = advert.PictureName;
        return IOUtilities.IsPlainFileName(name) ? Path.Combine(cachePath, name) : null;
    }

    private void Save(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(cachePath);
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error(Prefix + "Could not keep " + Path.GetFileName(path) + ": " + exception.Message);
        }
    }
}
