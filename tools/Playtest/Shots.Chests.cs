/*
 * Builds the list of chest pictures, each a name paired with a script that plays the game up to
 * the moment to be shown. The scripts all begin in OpenChestsWith, directly or through OpenChests
 * or OpenStandardReveal, which stores gems and owned chests while the chest screen is opened from
 * home. After that they tap by label and move two separate clocks: the calendar for unlocking
 * times, and Wait for animation.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Playtesting;

// The chest screen in each of its states, and a chest's reveal from burst to last card.
public static partial class Shots
{
    private static IEnumerable<Shot> Chests =>
    [
        new("chests-empty", game => OpenChests(game)),
        new("chests-idle", game => OpenChests(game, 2, 2, 3, 1)),
        new("chests-unlocking", game =>
        {
            OpenChests(game, 2, 3);
            game.Tap("Open Now");
            game.Wait(1);
        }),
        new("chests-early-open", game =>
        {
            OpenChests(game, 2);
            game.Tap("Open Now");
            // A hundred minutes is short of the 201 that the ready shot uses, so a countdown is
            // still there to tap.
            game.Calendar.Advance(TimeSpan.FromMinutes(100));
            game.Step();
            game.Tap("Countdown");
            game.Wait(0.5f);
        }),
        new("chests-ready", game =>
        {
            OpenChests(game, 2, 2);
            game.Tap("Open Now");
            game.Calendar.Advance(TimeSpan.FromMinutes(201));
            game.Wait(0.5f);
        }),
        new("chests-free-block", game =>
        {
            OpenChests(game, 1);
            ChestManager.instance!.StartFreeChestBlock();
            game.Wait(0.5f);
        }),
        new("chests-no-space", game =>
        {
            // Four ids fill all four slots, which leaves the bought chest nowhere to go.
            OpenChests(game, 2, 2, 2, 2);
            game.Tap("Buy Chest");
            game.Wait(1);
        }),
        .. RevealMoments.Select(moment => new Shot($"chests-reveal-{moment.Name}", game =>
            {
                OpenStandardReveal(game);
                // Counted from the tap that opens the chest, because OpenStandardReveal returns
                // straight after it.
                game.Wait(moment.Seconds);
            })),
        new("chests-reveal-standard", game =>
        {
            OpenStandardReveal(game);
            TapThroughCards(game, taps: 2);
        }),
        new("chests-reveal-premium", game =>
        {
            OpenChestsWith(game, gems: 60);
            game.Tap("Buy Grand Chest");
            TapThroughCards(game, taps: 3);
        }),
        new("chests-reveal-free", game =>
        {
            OpenChests(game);
            MenuManagerScreen.AwardFreeChest();
            TapThroughCards(game, taps: 1);
        }),
    ];

    /// <summary>
    /// The first-card moment lies just past the 7.2 seconds that TapThroughCards waits before its
    /// first tap, so retiming the reveal means changing both.
    /// </summary>
    private static readonly (string Name, float Seconds)[] RevealMoments = [("early", 2.2f), ("mid", 4), ("late", 5.5f), ("first-card", 7.5f)];

    private static MenuChests MenuManagerScreen => Game.Menus.Stack.MenuManager.MenuChests;

    private static void OpenChests(Playtest game, params int[] owned) => OpenChestsWith(game, gems: 36, owned);

    private static void OpenChestsWith(Playtest game, int gems, params int[] owned)
    {
        string[] slots = ["firstChest", "secondChest", "thirdChest", "fourthChest"];
        OpenFromHome(game, "Chests", () =>
        {
            SaveData.Gems = gems;
            // Zip stops at the shorter list: ids 2 and 3 set firstChest and secondChest and write
            // nothing to the other two slots.
            foreach (var (slot, id) in slots.Zip(owned)) Preferences.SetInt(slot, id);
        });
    }

    private static void OpenStandardReveal(Playtest game)
    {
        OpenChests(game, 2, 1);
        game.Tap("Open Now");
        game.Calendar.Advance(TimeSpan.FromMinutes(201));
        game.Wait(0.2f);
        // The first tap starts the unlocking and this one, once the calendar has moved on, opens
        // the chest.
        game.Tap("Open Now");
    }

    private static void TapThroughCards(Playtest game, int taps)
    {
        // Waits out the burst before the first tap; three taps then take 7.2 + 3 × 1.3 = 11.1
        // seconds of waiting.
        game.Wait(7.2f);
        for (int tap = 0; tap < taps; tap++)
        {
            game.Tap("Continue");
            game.Wait(1.3f);
        }
    }
}
