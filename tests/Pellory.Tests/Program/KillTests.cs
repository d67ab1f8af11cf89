/*
 * Kills a child process that is buying, 200 times over, and checks after each kill that the save
 * still balances. A first launch puts a known purse into the installation's folder. A second game
 * then reloads its preferences from that folder after each kill and compares Worth with the
 * starting sums, and a last launch boots from the folder itself. The folder is not reset between
 * kills here, so purchases add up from one buyer to the next.
 */
using System.Diagnostics;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Tests.Program;

public sealed class KillTests
{
    private const int Kills = 200, ShortestLife = 20, LongestLife = 400;
    private const int StartingCoins = 100_000_000, StartingGems = 100_000;

    private static string BuyerPath => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pellory.Playtest.exe" : "Pellory.Playtest");

    // Whatever was bought, its price is gone from the purse: coins and gems, together with what they bought, never change.
    // The cat that the story gave is the one thing owned that was not bought.
    private static (int Coins, int Gems) Worth()
    {
        // An attachment can be listed under several cats, so goods with the same text and ID count
        // once.
        var owned = CharacterManager.Characters.Where((_, index) => index != Preferences.GetInt(StoryMode.StartingCharacterKey))
            .Concat<Unlockable>(CharacterManager.Characters.SelectMany(cat => cat.attachments.SelectMany(group => group.attachments)))
            .DistinctBy(goods => $"{goods}: {goods.ID}")
            .Where(goods => goods.Unlocked)
            .ToList();
        int PaidIn(RewardType currency) => owned.Where(goods => goods.priceType == currency).Sum(goods => goods.price);
        // Buying one shield lowers Coins by ShieldPrice and raises Shield by one, so the sum stays
        // as it was.
        return (SaveData.Coins + SaveData.Shield * MenuShop.ShieldPrice + SaveData.SuperBoost * MenuShop.BoostPrice + PaidIn(RewardType.Coins),
            SaveData.Gems + PaidIn(RewardType.Gems));
    }

    [Fact]
    public void Killed_at_any_moment_while_buying_the_save_loads_with_each_price_and_its_goods_together()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: StartingCoins, gems: StartingGems);
            game.Tap("Cats");
            game.Settle();
            Assert.Equal((StartingCoins, StartingGems), Worth());
            game.Quit();
        });

        Playtest.Launch(device.Folder, static (game, folder) =>
        {
            game.StartAsReturningPlayer();
            // The fixed seed repeats the same series of lifetimes. Next leaves out its upper
            // bound, hence the 1 added to LongestLife.
            var dice = new Random(Kills);
            for (int kill = 0; kill < Kills; kill++)
            {
                KillWhileBuying(folder, TimeSpan.FromMilliseconds(dice.Next(ShortestLife, LongestLife + 1)));

                game.Rehost(host => host with { Preferences = new PreferenceFile(folder, Disk.Real) });
                Assert.Equal((StartingCoins, StartingGems), Worth());
                Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
            }
            // The balance would also hold if nothing had been bought, so this proves that the
            // buyers got through their purchases.
            Assert.True(SaveData.Shield > 0 && SaveData.SuperBoost > 0 && CharacterManager.Characters.All(cat => cat.Unlocked));
        });

        device.Launch(static game =>
        {
            game.BootToMain();
            Assert.Equal((StartingCoins, StartingGems), Worth());
        });
    }

    private static void KillWhileBuying(string folder, TimeSpan life)
    {
        var start = new ProcessStartInfo(BuyerPath, ["buy", folder]) { RedirectStandardOutput = true };
        using var buyer = Process.Start(start)!;
        try
        {
            // The life is counted from the buyer's own signal, so that its startup time does not
            // use it up.
            while (buyer.StandardOutput.ReadLine() is { } line && line != BuyCommand.Buying) { }
            Thread.Sleep(life);
            // A buyer that ended earlier was not killed while buying. ExitCode throws while the
            // process runs, and the message is built either way, hence the inner check.
            Assert.False(buyer.HasExited, $"The buyer ended by itself, with status {(buyer.HasExited ? buyer.ExitCode : 0)}.");
        }
        finally
        {
            buyer.Kill();
            // The caller reads the folder next, so the buyer must be gone by then.
            buyer.WaitForExit();
        }
    }
}
