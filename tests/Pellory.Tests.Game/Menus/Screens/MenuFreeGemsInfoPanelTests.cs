/*
 * Plays the panel whose button pays five gems, taking 10 to 15, and checks that it pays once per
 * installation. Open finds the panel on the stage and pushes it by hand; a tap counts only after
 * the panel has grown, so the tests wait 0.75 seconds before a tap that should pay. The first test
 * launches one Installation twice, so that its second launch meets what the first one saved.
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
            Assert.True(game.CanTap("Chests"));
            var gift = Open();
            Assert.False(game.CanTap("Chests"));
            game.Tap(GiftButton);
            // Tapped straight after the push, the button neither pays nor closes the panel.
            Assert.Equal((10, gift), (SaveData.Gems, MenuManager.Top));
            Assert.Contains("Free_Gems_info", game.AnalyticsEvents);

            game.Wait(0.75f);
            game.Tap(GiftButton);
            Assert.Equal((15, MenuManager.MenuMain, false), (SaveData.Gems, MenuManager.Top, gift.Active));
            Assert.True(AudioManager.IsPlaying("Menu Back"));

            Open();
            game.Wait(0.75f);
            game.Tap(GiftButton);
            // Grown this time, but already paid out: the gems stay at 15 and the panel stays on
            // top.
            Assert.Equal((15, gift), (SaveData.Gems, MenuManager.Top));
        });

        // Installed again over the kept preferences, and ended like a kill: the gift was saved the moment it was given.
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            Assert.Equal(15, SaveData.Gems);
            var gift = Open();
            game.Wait(0.75f);
            game.Tap(GiftButton);
            Assert.Equal((15, gift), (SaveData.Gems, MenuManager.Top));
        });
    }

    [Fact]
    public void Shown_again_while_it_grows_the_panel_waits_for_its_new_grow() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(gems: 10);
        var gift = Open();
        game.Wait(0.5f);
        MenuManager.PopMenu();
        Open();

        // The first grow would have ended by now; the second has a while to go.
        game.Wait(0.4f);
        // This is 0.9 seconds after the first push but only 0.4 after the second, so a time left
        // over from the first grow would pay here.
        game.Tap(GiftButton);
        Assert.Equal((10, gift), (SaveData.Gems, MenuManager.Top));

        game.Wait(0.4f);
        game.Tap(GiftButton);
        Assert.Equal((15, MenuManager.MenuMain), (SaveData.Gems, MenuManager.Top));
    });

    private static MenuFreeGemsInfoPanel Open()
    {
        var gift = Stage.Find<MenuFreeGemsInfoPanel>()!;
        MenuManager.PushMenu(gift);
        return gift;
    }
}
