/*
 * Shows the cats tab in several states, and the offer of a cat for watching videos. OpenCats
 * starts the game as a returning player and taps through to the tab, and the shots that change
 * something there go on from that point. What must hold before the tab opens goes in through
 * prepare or afterRun, or is set before the call.
 */
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Playtesting;

// The cats, their hats, and the cat that videos can buy.
public static partial class Shots
{
    private static IEnumerable<Shot> Characters =>
    [
        new("character-own", game => OpenCats(game)),
        new("character-for-sale", game =>
        {
            OpenCats(game);
            game.Tap("Vizozuz");
            game.Wait(0.5f);
        }),
        new("character-after-a-run", game =>
        {
            OpenCats(game, afterRun: true);
            MenuManager.MenuCharacterSelect.SetCharacter(5);
            game.Wait(0.5f);
        }),
        new("character-hats-worn", game =>
        {
            OpenCats(game, prepare: () => CharacterManager.Instance.SetCurrentAttachment(AttachmentType.Hat, 3));
            game.Tap("Hats");
            game.Settle();
        }),
        new("character-hats-trying-on", game =>
        {
            OpenCats(game);
            game.Tap("Hats");
            game.Settle();
            game.Tap("Baseball");
            game.Wait(0.5f);
        }),
        new("character-banner", game =>
        {
            // Set before the game starts. Each launch has statics of its own, so nothing sets it
            // back.
            AdsPolicy.Enabled = true;
            OpenCats(game);
        }),
        new("character-offer", game =>
        {
            game.StartAsReturningPlayer(coins: 12_480, gems: 36);
            MenuManager.MenuMain.characterAdvertisementMenu!.Show();
            game.Wait(1);
        }),
    ];

    private static void OpenCats(Playtest game, bool afterRun = false, Action? prepare = null)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36, prepare);
        // MenuMain is used only after the start, and the flag has to be in place before the tap
        // opens the tab.
        MenuManager.MenuMain.fromEndScreen = afterRun;
        game.Tap("Cats");
        game.Settle();
        game.Wait(0.3f);
    }
}
