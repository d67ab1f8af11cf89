using Pellory.Content.Screens;
using Pellory.Desktop.Services;
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Platform.Ads;
using SkiaSharp;

namespace Pellory.Tests.Game.Platform.Ads;

/// <summary>A server of feeds and pictures on this machine, and the steps that a test of house adverts takes with it.</summary>
internal static class HouseAds
{
    public const string OwnPackage = "our.cat";

    public static QVHouseAdManager Manager => PluginInterface.HouseAdInstance;

    public static string CacheFolder => Path.Combine(Host.Current.DataFolder, "HouseAds");

    public static IReadOnlyList<string> StoreAddresses => ((LocalBrowser)Host.Current.Browser).StoreAddresses;

    /// <summary>Answers the feed at "/feed/true" and a square picture of the named side at "/pic/SIDE.png".</summary>
    public static LoopbackServer Serve(string feed) => Serve(() => feed);

    /// <summary>Answers as above, with the feed as it stands at each request.</summary>
    public static LoopbackServer Serve(Func<string> feed) => new(request => request.Path switch
    {
        "/feed/true" => new(200, feed(), "IP_COUNTRY: FR"),
        _ when request.Path.StartsWith("/pic/", StringComparison.Ordinal) => new(200, Png(int.Parse(request.Path[5..^4]))),
        _ => new(404, "no"),
    });

    public static string Ad(string slot, string package, int updateTime = 1, string picture = "", string active = "1") =>
        $"""<ad slotid="{slot}" adurl="{package}" imgurl="{picture}" updatetime="{updateTime}" x="0" y="0" active="{active}" hd="false"/>""";

    public static string Feed(params string[] adverts) => $"<ads><group>{string.Concat(adverts)}</group></ads>";

    public static byte[] Png(int side) => Texture.Paint("square", side, side, static canvas => canvas.Clear(SKColors.Orange)).EncodePng();

    /// <summary>Turns ads on in a scene with a message box, with the feed's link set to <paramref name="link"/>.</summary>
    public static void Start(Playtest game, string link = "")
    {
        AdsPolicy.Enabled = true;
        Assets.Define(PluginInterface.KeysPath, () => $$"""
            { "BaseLibrary": { "AndroidPackage": "{{OwnPackage}}" }, "HouseAds": { "AndroidLink": "{{link}}" } }
            """);
        game.Open(() => MessageBoxScreen.Build(UICanvas.Create()));
    }

    /// <summary>Starts a returning player with ads on and the feed at <paramref name="address"/>, and plays until every advert has its picture.</summary>
    public static void StartWithFeed(this Playtest game, string address, Action? prepare = null)
    {
        game.Rehost(host => host with { Settings = host.Settings with { HouseAdsLink = address + "/feed", StorePackage = OwnPackage } });
        game.StartAsReturningPlayer(prepare: () =>
        {
            AdsPolicy.Enabled = true;
            prepare?.Invoke();
        });
        game.Settle(() => Manager.downloaded && Manager.m_AdvertList!.TrueForAll(static advert => advert.image is not null));
    }

    /// <summary>Downloads the feed as the loader asks for it, and plays until that has ended.</summary>
    public static void Download(this Playtest game)
    {
        int fetched = 0;
        Manager.OnAdsFetched = () => fetched++;
        Manager.GetXMLFromServer(force: true);
        game.Settle(() => fetched == 1);
    }

    public static IEnumerable<string?> Handed(string slot, AdvertType type, int count) =>
        Enumerable.Range(0, count).Select(_ => Manager.GetAdFromSlot(slot, type)?.adURL).ToList();
}
