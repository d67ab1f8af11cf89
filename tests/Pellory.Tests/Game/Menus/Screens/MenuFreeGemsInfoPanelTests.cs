/*
 * Checks that the free gems panel pays its gift once for good, across openings and across a
 * restart on the same preferences. Both launches share one Installation, which is what carries the
 * saved state from the first to the second. Open pushes the panel on the menu stack, and the tests
 * wait 0.75 seconds before a tap that is meant to count.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class MenuFreeGemsInfoPanelTests
{
    private const string GiftButton = "Get Free Gems";

    [Fact]
    public void The_gift_pays_five_gems_once_and_not_while_the_panel_grows()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer(gems: 10);
            var gift = Open();
            game.Tap(GiftButton);
            // This tap came straight after opening, so it must neither pay nor close the panel.
            Assert.Equal((10, gift), (SaveData.Gems, MenuManager.Top));
            Assert.Contains("Free_Gems_info", game.AnalyticsEvents);

            game.Wait(0.75f);
            game.Tap(GiftButton);
            Assert.Equal((15, MenuManager.MenuMain, false), (SaveData.Gems, MenuManager.Top, gift.Active));
            Assert.True(AudioManager.IsPlaying("Menu Back"));

            Open();
            game.Wait(0.75f);
            game.Tap(GiftButton);
            Assert.Equal((15, gift), (SaveData.Gems, MenuManager.Top));
        });

        // Installed again over the kept preferences, and ended like a kill: the gift was saved the moment it was given.
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            // The balance is read after the start, so the check is only that the tap adds nothing.
            int gems = SaveData.Gems;
            var gift = Open();
            game.Wait(0.75f);
            game.Tap(GiftButton);
            Assert.Equal((gems, gift), (SaveData.Gems, MenuManager.Top));
        });
    }

    private static MenuFreeGemsInfoPanel Open()
    {
        var gift = Stage.Find<MenuFreeGemsInfoPanel>()!;
        MenuManager.PushMenu(gift);
        return gift;
    }
}
