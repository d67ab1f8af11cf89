/*
 * Scripts the list of other games, both unavailable and filled. For the filled list, KeepList
 * writes a feed and its pictures into the cache folder, and OpenMoreGames passes it as the
 * preparation for the start. It then waits until the menu holds as many adverts as GameArt has
 * entries before opening it.
 */
using Pellory.Game.Menus.Stack;

namespace Pellory.Playtesting;

// Our other games: as shipped the button says they are unavailable; with ads on, a kept list with its pictures.
public static partial class Shots
{
    private static readonly (string Icon, int Ground)[] GameArt =
        [("cat", 0x3D7BD9), ("yarn", 0xE0446A), ("fish", 0x2FA35A), ("cheese", 0xF2A93B), ("rocket", 0x8E4FD1)];

    private static IEnumerable<Shot> MoreGames =>
    [
        new("more-games-unavailable", game =>
        {
            game.StartAsReturningPlayer(coins: 12_480, gems: 36);
            game.Tap("Games");
            game.WaitForText("Currently Unavailable. Please try again later.");
            game.Wait(0.5f);
        }),
        new("more-games", game => OpenMoreGames(game)),
        new("more-games-claimed", game =>
        {
            OpenMoreGames(game);
            game.Tap("Free Coins");
            game.Wait(1.5f);
        }),
    ];

    private static void OpenMoreGames(Playtest game)
    {
        game.StartWithMoreGames("", coins: 12_480, prepare: KeepList);
        game.WaitUntil(() => MenuManager.MoreGamesMenu.adverts.Count == GameArt.Length);
        game.Tap("Games");
        game.Wait(1);
    }

    private static void KeepList()
    {
        Directory.CreateDirectory(Playtest.MoreGamesCache);
        // Paired with GameArt by position, so a game added there needs a package here, or the
        // lookup below throws.
        string[] packages = [Playtest.MarbleHop, "our.puzzle", "our.garden", "our.rocket", "our.cheese"];
        var games = GameArt.Select((art, i) => ($"MG_{i + 1}", packages[i], ""));
        File.WriteAllText(Path.Combine(Playtest.MoreGamesCache, "moreGames.json"), Playtest.MoreGamesFeed([.. games]));
        for (int i = 0; i < GameArt.Length; i++)
        {
            var picture = Playtest.GamePicture(GameArt[i].Icon, Color.Hex(GameArt[i].Ground));
            // The 7 is a literal after the game's number, so the first picture is saved as
            // MG_17.png.
            File.WriteAllBytes(Path.Combine(Playtest.MoreGamesCache, $"MG_{i + 1}7.png"), picture);
        }
    }
}
