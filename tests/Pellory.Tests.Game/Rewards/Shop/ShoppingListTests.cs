/*
 * Plays the shopping list through a launched game, feeding pickups in with
 * MenuShoppingList.AddShoppingItem. Two tests read the result from the texts on screen, in the
 * popup before a run and on the Missions screen, and two read it from SaveData and TempData once a
 * row fills. AddShoppingItem counts items from one while the saved rows count from zero, so item 4
 * lands in row 3.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Shop;
using Pellory.Game.Run.Runner;

namespace Pellory.Tests.Game.Rewards.Shop;

public sealed class ShoppingListTests
{
    [Fact]
    public void The_popup_shows_the_first_pickup_however_it_was_last_left() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MenuShoppingList.AddShoppingItem(2);
        // Continue has to come last: the next round taps "Tap to play" again, so the first two
        // exits must lead back to the menu, while the state checked after the loop is that of a
        // run.
        Action[] waysOut = [() => game.Press(Key.Escape), () => game.Tap("Close"), () => game.Tap("Continue")];
        foreach (var leave in waysOut)
        {
            game.Tap("Tap to play");
            game.WaitForText("Shopping list");
            game.Settle();
            Assert.True(game.Sees("Collect 10 Milk"));
            Assert.Equal(["0/10", "1/10", "0/10", "0/10"], Counts(game));
            leave();
            game.Settle();
            Assert.False(game.Sees("Shopping list"));
        }
        Assert.Equal(GameState.Playing, TempData.GameState);
    });

    [Fact]
    public void The_missions_screen_shows_the_rows_as_they_stand_each_time() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // The second visit expects 2/10, so rows that were filled in once and kept from the first
        // opening would fail here.
        for (int pickups = 1; pickups <= 2; pickups++)
        {
            MenuShoppingList.AddShoppingItem(3);
            game.TapAndSettle("Missions");
            game.Wait(0.5f);
            game.Tap("Shopping");
            Assert.True(game.Sees("Collect 10 Milk"));
            Assert.Equal(["0/10", "0/10", $"{pickups}/10", "0/10"], Counts(game));
            game.Press(Key.Escape);
            game.Settle();
        }
    });

    /// <summary>
    /// A pickup is worth 1 plus the extra items, and a full row pays 1 plus the extra cards. So 8 +
    /// 1 gives 9 and no card, 9 + 1 + 1 passes 10 and still restarts at 0 with the surplus dropped,
    /// and 8 + 1 + 1 with one extra card pays 2.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0, 9, 0)]
    [InlineData(9, 0, 0, 0, 1)]
    [InlineData(9, 1, 0, 0, 1)]
    [InlineData(8, 1, 1, 0, 2)]
    public void A_full_row_pays_cards_and_begins_again(int before, int extraItems, int extraCards, int after, int cards) =>
        Playtest.Launch((before, extraItems, extraCards, after, cards), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            game.StartRun();
            SaveData.SetShoppingItemCurrent(3, c.before);
            (TempData.ShoppingItemOffset, TempData.FreeScratchCard) = (c.extraItems, c.extraCards);
            MenuShoppingList.AddShoppingItem(4);

            Assert.Equal((c.after, c.cards), (SaveData.GetShoppingItemCurrent(3), SaveData.ScratchCardTotal));
            Assert.False(TempData.scratchCardFirst);
        });

    [Fact]
    public void The_first_full_row_ends_the_tutorial_and_frees_the_controls() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.StartRun();
        var runner = PlayerController.Instance;
        SaveData.ShoppingTutorialComplete = runner.canJump = runner.canSlide = runner.canSwipeLeft = runner.canSwipeRight = false;
        for (int i = 0; i < 9; i++) MenuShoppingList.AddShoppingItem(1);
        // Nine pickups leave the row one short, and neither the tutorial flag nor the jump may
        // have changed by then.
        Assert.False(SaveData.ShoppingTutorialComplete || runner.canJump);

        MenuShoppingList.AddShoppingItem(1);
        Assert.True(runner is { canJump: true, canSlide: true, canSwipeLeft: true, canSwipeRight: true });
        Assert.True(SaveData.ShoppingTutorialComplete && TempData.shoppingListComplete && TempData.scratchCardFirst);
    });

    /// <summary>
    /// Keeps the order in which VisibleTexts yields the rows, which the expected arrays rely on.
    /// </summary>
    private static IEnumerable<string> Counts(Playtest game) => game.VisibleTexts.Where(text => text.EndsWith("/10", StringComparison.Ordinal));
}
