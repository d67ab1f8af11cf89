/*
 * Shows the first-start questions by booting without a returning player, and the message boxes and
 * reward by starting as one. The scripts stop shortly after each appears.
 */
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Rewards;

namespace Pellory.Playtesting;

// What shows outside the stack of screens.
public static partial class Shots
{
    private static IEnumerable<Shot> Dialogs =>
    [
        new("dialog-age-gate", game => game.BootToMain()),
        new("dialog-age-chosen", game =>
        {
            game.BootToMain();
            game.SlideToAge(27);
        }),
        new("dialog-consent", game =>
        {
            game.BootToMain();
            game.AnswerAgeGate(27);
        }),
        OverTheMenu("dialog-ok", () => MessageBox.Show("Video Advert", "No Internet Connection", MsgBoxType.OK)),
        OverTheMenu("dialog-yes-no", () => MessageBox.Show("Home", "Are you sure you want to return to the main menu?", MsgBoxType.YES_NO)),
        new("dialog-rat-reward", game =>
        {
            game.StartAsReturningPlayer();
            game.StartRun();
            game.Wait(2);
            // The reward lasts 2 seconds, so the 0.4 that follows catches it a fifth of the way
            // through.
            AnimateReward.Show(RewardType.Coins, 250, duration: 2);
            game.Wait(0.4f);
        }),
    ];

    /// <summary>
    /// Takes the box as an action because it may be shown only once the menu is up, not when the
    /// list is built.
    /// </summary>
    private static Shot OverTheMenu(string name, Action show) => new(name, game =>
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36);
        show();
        game.Wait(0.5f);
    });
}
