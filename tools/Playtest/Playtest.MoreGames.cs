using System.Text.Json;
using Pellory.Content.Kit;
using Pellory.Game.Platform.Ads;
using SkiaSharp;

namespace Pellory.Playtesting;

// The list of our other games, as a feed or its cache would hand it over.
public sealed partial class Playtest
{
    public const string OwnPackage = "our.cat";

    public const string MarbleHop = "our.marble";

    /// <summary>The list's JSON: one slot for each game, active, with its picture's address.</summary>
    public static string MoreGamesFeed(params (string Slot, string Package, string Picture)[] games) => JsonSerializer.Serialize(new
    {
        slots = games.Select(static (game, i) => new
        {
            hd = false,
            active = true,
            defaultad = false,
            updatetime = 7,
            x = 0.5f,
            y = i,
            slotid = game.Slot,
            adurl = game.Package,
            imgurl = game.Picture,
        }),
    });

    /// <summary>A square PNG of one of the game's own icons on a coloured ground.</summary>
    public static byte[] GamePicture(string icon, Color ground, int side = 256)
    {
        var texture = Texture.Paint(icon, side, side, canvas =>
        {
            canvas.Clear(ground);
            canvas.DrawImage(Pictures.Named(icon).Texture.Image, SKRect.Create(side * 0.15f, side * 0.15f, side * 0.7f, side * 0.7f), new SKSamplingOptions(SKFilterMode.Linear));
        });
        return texture.EncodePng();
    }

    /// <summary>With ads switched on, this game's own id and one known title set, and the list coming from the link.</summary>
    public void StartWithMoreGames(string link, int? coins = null, Action? prepare = null)
    {
        Rehost(host => host with
        {
            Settings = host.Settings with { MoreGamesLink = link, StorePackage = OwnPackage, MarbleHopPackage = MarbleHop },
        });
        // On before the boot, so that the adverts are made as they are with ads on, banner included.
        AdsPolicy.Enabled = true;
        StartAsReturningPlayer(coins, prepare: prepare);
    }

    public static string MoreGamesCache => Path.Combine(Host.Current.DataFolder, "HouseAds");
}
