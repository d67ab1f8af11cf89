/*
 * Supplies the more-games list and the tiles' pictures. PeriodicallyTryGettingJSON looks once a
 * second: without a list it calls GetMoreGames, which tries the cache and then DownloadFromServer;
 * with one it starts picture downloads until gotImages is set by OnUpdate. Either source leaves
 * its text in adString, from which SetUp builds the adverts. LoadFromCache must run before
 * anything is saved, because it sets the folder and file paths.
 */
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
    private const string CacheFile = "moreGames.json";

    private (string? Json, FHHouseAd[]? Slots) _mapped;

    public bool downloadedJson { get; private set; }

    /// <summary>
    /// True only after a kept list was read and mapped; DownloadFromServer then does nothing.
    /// </summary>
    public bool cacheExists { get; private set; }

    public string cachePath { get; private set; } = "";

    public string jsonCacheFilePath { get; private set; } = "";

    public string adString { get; private set; } = "";

    public bool isDownloadingNew { get; private set; }

    /// <summary>
    /// Held while one picture is looked up or fetched, so that pictures come one at a time.
    /// </summary>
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
        // The cache has been tried by now, so a usable list there makes this download end at its
        // first check.
        if (force) Run(DownloadFromServer());
    }

    public void LoadFromCache()
    {
        if (cachePath.Length == 0) cachePath = Path.Combine(Host.Current.DataFolder, "HouseAds/");
        jsonCacheFilePath = Path.Combine(cachePath, CacheFile);
        if (File.Exists(jsonCacheFilePath)) adString = ReadCache();
        // A kept text that does not map is dropped, which leaves cacheExists false and lets a
        // download follow.
        if (adString.Length > 0 && Map(adString) is null) adString = "";
        if (adString.Length == 0)
        {
            Log.Info(Prefix + "JSON Cache Not Found");
            return;
        }

        (downloadedJson, cacheExists) = (true, true);
        Log.Info(Prefix + "CACHED BRO!");
        SetUp();
        // Has to come after SetUp, which fills adverts. A picture that is not in the folder stays
        // null, and the periodic loop asks for it.
        foreach (var advert in adverts) advert.image = PicturePath(advert) is { } path ? GetLocalImage(path) : null;
    }

    /// <summary>None also when the file cannot be read, so that the picture is fetched again.</summary>
    public Texture? GetLocalImage(string path) => AdPictures.Read(path, Prefix + "FHMGManager.GetLocalImage() - Error loading image: ");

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
                    // One pass may start this for several adverts, but DownloadImageForAdvert
                    // checks the flag again itself, so only one at a time goes on to fetch.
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
        // The flag covers the two-second wait below, during which another call could otherwise
        // start a second download.
        if (isDownloadingNew) yield break;
        isDownloadingNew = true;
        yield return Wait.Seconds(2);

        Log.Info(Prefix + "settingUp = " + Flag(settingUp));
        if (!settingUp)
        {
            settingUp = true;
            yield return Wait.For(DownloadJSON(FeedAddress));
        }
        // Empty text means that the request failed or the reply had no content. Text that is there
        // but does not map passes this test, and SetUp then returns without adding tiles.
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

        // Any reply without an error counts as downloaded, whether or not it maps, so the periodic
        // loop stops asking for the list.
        downloadedJson = true;
        adString = Encoding.UTF8.GetString(request.Result.Bytes);
        Log.Info("JSON = " + adString);
        // Only text that maps is written, because a later launch uses the kept list in place of
        // the server's.
        if (Map(adString) is not null) AdPictures.Keep(cachePath, jsonCacheFilePath, Encoding.UTF8.GetBytes(adString), Prefix);
    }

    public IEnumerable<Wait> DownloadImageForAdvert(HouseAd advert)
    {
        // An inactive advert gets no picture by this route, neither from the folder nor from the
        // network.
        if (isDownloadingImg || !advert.active || advert.image is not null) yield break;
        isDownloadingImg = true;
        var path = PicturePath(advert);
        // The folder comes first, to save a request. This way out must release the flag too, or no
        // later picture could start.
        if (path is not null && GetLocalImage(path) is { } cached)
        {
            advert.image = cached;
            isDownloadingImg = false;
            yield break;
        }

        Log.Info(Prefix + "Download Images = " + advert.adURL);
        yield return Wait.For(DownloadImageToAd(advert, path));
        // Released whether or not the picture came, so a failed one is tried again on a later pass
        // of the loop.
        isDownloadingImg = false;
    }

    /// <summary>Without a path the picture is kept in memory only.</summary>
    public IEnumerable<Wait> DownloadImageToAd(HouseAd advert, string? path)
    {
        var request = AdPictures.Request(advert);
        yield return Wait.For(request);
        if (AdPictures.Picture(advert, request.Result, out string error) is { } picture)
        {
            advert.image = picture;
            // The decoded picture is encoded afresh, so the kept file is a PNG whatever format the
            // reply had.
            if (path is not null) AdPictures.Keep(cachePath, path, picture.EncodePng(), Prefix);
            yield break;
        }

        Log.Info(Prefix + "imgDownloadAttempts = " + imgDownloadAttempts.ToString(CultureInfo.InvariantCulture));
        // The count is shared by all the adverts and a success does not reset it. Failures 1 to 10
        // only add to it; the eleventh makes it 11, logs the error and starts again from 0.
        if (++imgDownloadAttempts > ImageFailuresPerReport)
        {
            Log.Error(Prefix + "Image Download Error: " + error);
            imgDownloadAttempts = 0;
        }
    }

    private static string Flag(bool value) => value ? "True" : "False";

    /// <summary>The list's slots, or none for a text that does not map onto them; the last text's answer is kept, so each list is read once.</summary>
    private FHHouseAd[]? Map(string json)
    {
        if (json != _mapped.Json) _mapped = (json, TryMap(json));
        return _mapped.Slots;
    }

    private static FHHouseAd[]? TryMap(string json)
    {
        try
        {
            // Only a JsonException is turned into none; other exceptions go on to the caller.
            return MGJsonHelper.FromJson<FHHouseAd>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Empty when the file cannot be read, which counts as no list kept.</summary>
    private string ReadCache()
    {
        try
        {
            return File.ReadAllText(jsonCacheFilePath);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error(Prefix + "Could not read " + CacheFile + ": " + exception.Message);
            return "";
        }
    }

    /// <summary>
    /// None for a picture name that is not a plain file name; such a picture is fetched but not
    /// written to the folder.
    /// </summary>
    private string? PicturePath(HouseAd advert) => AdPictures.PathOf(cachePath, advert);
}
