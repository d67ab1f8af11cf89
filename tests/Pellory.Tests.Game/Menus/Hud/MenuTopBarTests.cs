/*
 * Checks that the top bar's coin and gem texts follow writes to SaveData, and that its plus
 * buttons call the handlers of the menu shown last, which is a private stub that records the
 * calls.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;

namespace Pellory.Tests.Game.Menus.Hud;

public sealed class MenuTopBarTests
{
    [Fact]
    public void It_follows_the_purse_and_its_plus_buttons_serve_the_screen_shown_last() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 1_000_000, gems: 36);
        var coins = MenuManager.MenuTopBar.coinsTxt.Owner;
        game.WaitForText("1000000");
        Assert.Equal((1, false), (coins.LocalScale.X, game.CanTap("More Coins")));

        // Nothing steps the game between these writes and the reading of the scale, so the drop
        // from 1 to 0.9 has to happen within the write.
        SaveData.Coins++;
        SaveData.Gems++;
        Assert.Equal((0.9f, true, true), (coins.LocalScale.X, game.Sees("1000001"), game.Sees("37")));

        var till = new SceneObject().Add(new Till { panel = new(), showTopBar = true, showPlusButtons = true });
        till.Show();
        game.Tap("More Gems");
        game.Tap("More Coins");
        Assert.Equal(["gems", "coins"], till.Asked);
    });

    private sealed class Till : IMenu
    {
        public List<string> Asked { get; } = [];

        public override void CoinClick() => Asked.Add("coins");

        public override void GemClick() => Asked.Add("gems");
    }
}
