/*
 * Checks the two house adverts that accompany the question to quit, one inside the message box and
 * one on the main menu, with ads on and as shipped. Escape opens the dialog, and the tests wait
 * for its animation before they read or press an advert.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using static Pellory.Tests.Game.Platform.Ads.HouseAds;

namespace Pellory.Tests.Game.Platform.Ads;

public sealed class DialogAdvertTests
{
    /// <summary>
    /// Looked up afresh at each use, since the box exists only once a scene has built it.
    /// </summary>
    private static MessageBox Dialog => Stage.Find<MessageBox>()!;

    /// <summary>
    /// Inactive objects are searched too, because the second test needs the renderer while it is
    /// hidden.
    /// </summary>
    private static AdRenderer DialogAdvert => Dialog.adAnimation!.Owner.FindInChildren<AdRenderer>(includeInactive: true)!;

    [Fact]
    public void With_ads_on_the_question_to_quit_shows_an_advert_of_its_own_and_the_dialogs_under_it_that_can_be_pressed()
    {
        // Started before the feed's server, because the feed's text must contain this server's
        // address.
        using var pictures = Serve("");
        using var server = Serve(Feed(Ad("MESSAGEBOX1", "box.game", 2, $"{pictures.Address}/pic/48.png"), Ad("EXIT1", "exit.game", 2, $"{pictures.Address}/pic/40.png")));
        Playtest.Launch(server.Address, static (game, address) =>
        {
            game.StartWithFeed(address);

            game.Press(Key.Escape);
            game.WaitUntil(MessageBox.IsShowingDialog);
            game.Wait(Dialog.adAnimation!.speed * 2);
            var exit = MenuManager.MenuMain.exitHouseAdRenderer!;
            // The pictures differ in width, 48 against 40, so a swap between the two places would
            // be noticed.
            Assert.Equal(("box.game", 48), (DialogAdvert.advert?.adURL, DialogAdvert.Owner.Find<Image>()!.Picture!.Texture.Width));
            Assert.Equal(("exit.game", 40), (exit.advert?.adURL, exit.Owner.Find<Image>()!.Picture!.Texture.Width));

            game.Tap(exit.Owner);
            game.Tap(DialogAdvert.Owner);
            Assert.Equal(["market://details?id=exit.game", "market://details?id=box.game"], StoreAddresses);

            game.Tap("No");
            game.Wait(Dialog.adAnimation.speed * 2);
            Assert.False(MessageBox.IsShowingDialog() || exit.Owner.Active || Dialog.adAnimation.IsShowing);
        });
    }

    [Fact]
    public void As_shipped_no_advert_comes_with_a_dialog() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.Press(Key.Escape);
        game.WaitUntil(MessageBox.IsShowingDialog);
        game.Wait(Dialog.adAnimation!.speed * 2);

        Assert.True(game.CanTap("Yes"));
        Assert.False(MenuManager.MenuMain.exitHouseAd!.ActiveInHierarchy || DialogAdvert.Owner.ActiveInHierarchy || Dialog.adAnimation.IsShowing);
        // Enabling the renderer directly must not bring it up either: with ads off it turns its
        // owner off.
        DialogAdvert.Enable();
        Assert.False(DialogAdvert.Owner.Active);
    });
}
