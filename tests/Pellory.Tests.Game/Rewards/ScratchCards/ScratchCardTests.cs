/*
 * Plays the scratch card screen with real strokes on the foil and checks payment, leaving and the
 * amount of foil that has to go. Start sets how many cards wait, the game then brings the screen
 * up by itself, and the tests read the hidden prize before scratching. Payment is checked by
 * comparing Balances before and after with the gain listed in Prizes. LeaveAndReturn goes out by
 * Escape and comes back through the main menu, which shows the screen again while cards are
 * waiting.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.ScratchCards;

namespace Pellory.Tests.Game.Rewards.ScratchCards;

public sealed class ScratchCardTests
{
    /// <summary>
    /// Keyed by the name of the prize's picture. Gain uses the same order as Balances: gems, coins,
    /// shields, boosts. A new prize needs an entry here, or UnderTheFoil throws when it comes up.
    /// </summary>
    private static readonly Dictionary<string, (string Text, Vector4 Gain, string Earned)> Prizes = new()
    {
        ["gem"] = ("Gem x1", new(1, 0, 0, 0), "currency=gems value=1"),
        ["coin-pile-4"] = ("Coins x1250", new(0, 1250, 0, 0), "currency=coins value=1250"),
        ["shield"] = ("Shield x3", new(0, 0, 3, 0), "currency=shields value=3"),
        ["rocket"] = ("Boost x1", new(0, 0, 0, 1), "currency=boosts value=1"),
    };

    private static MenuScratchCard Screen => MenuManager.MenuScratchCards;

    /// <summary>
    /// One vector for the four balances, so that a single comparison also catches a payment into
    /// the wrong one.
    /// </summary>
    private static Vector4 Balances => new(SaveData.Gems, SaveData.Coins, SaveData.Shield, SaveData.SuperBoost);

    /// <summary>
    /// Reads the first card's picture whichever card is about to be scratched, as the three cards
    /// of a turn hide the same prize. Read it before scratching, since the next turn brings a new
    /// one.
    /// </summary>
    private static (string Text, Vector4 Gain, string Earned) UnderTheFoil => Prizes[Screen.cardPrizes[0].Picture!.Name];

    [Fact]
    public void Each_card_pays_what_is_under_its_foil_once_and_then_the_screen_closes() => Playtest.Launch(static game =>
    {
        const int Cards = 12;
        Start(game, Cards);
        var won = new HashSet<string>();
        // Counts the cards left after the current one, from 11 down to 0. The label with the plus
        // sign is hidden at 0.
        for (int waiting = Cards - 1; waiting >= 0; waiting--)
        {
            game.WaitForCards();
            Assert.Equal(waiting > 0, game.VisibleTexts.Contains($"+{waiting}"));
            var (prize, before) = (UnderTheFoil, Balances);
            // The remainder moves through the three cards: 11 gives card 2, 10 gives card 1, 9
            // gives card 0.
            game.ScratchOff(waiting % 3);
            game.WaitForText(prize.Text);
            // Another stroke on a card that is already done must not pay a second time.
            game.Scratch(waiting % 3, new(0.1f), new(0.9f));

            Assert.Equal(1, Assert.Single(Screen.rewardSprites, image => image.IsLive).Color.A);
            Assert.Equal((before + prize.Gain, waiting), (Balances, SaveData.ScratchCardTotal));
            won.Add(prize.Text);
        }
        game.WaitUntil(() => MenuManager.Top is MenuMain { Active: true });
        Assert.Equal(Prizes.Count, won.Count);
    });

    [Fact]
    public void The_first_stroke_ends_the_hint_and_locks_the_other_cards() => Playtest.Launch(static game =>
    {
        TempData.scratchCardFirst = true;
        Start(game, cards: 1);
        // Waits until the hint is well under way, so that the stroke below really interrupts it.
        game.WaitUntil(() => Screen.scratchAnimation[2].Active);
        game.Scratch(0, new(0.1f, 0.5f), new(0.9f, 0.5f));
        game.ScratchOff(2);
        game.Wait(1);

        // One stroke across the middle leaves between half and seven tenths of the foil, too much
        // for the card to be done. Card 2 was rubbed over fully but is locked, so its foil is
        // whole and no card was used up.
        Assert.InRange(Foil(0).CoveredShare, 0.5f, 0.7f);
        Assert.Equal((1, 1, false), (Foil(2).CoveredShare, SaveData.ScratchCardTotal, TempData.scratchCardFirst));
        Assert.DoesNotContain(Screen.scratchAnimation, frame => frame.Active);
    });

    [Fact]
    public void Escape_leaves_an_unfinished_card_waiting_and_a_paid_prize_paid() => Playtest.Launch(static game =>
    {
        Start(game, cards: 2);
        game.WaitForCards();
        var (prize, before, places) = (UnderTheFoil, Balances, Screen.images.Select(card => card.Position).ToList());
        // Going out and back must neither draw a new prize nor use up a card, and the foil must be
        // whole again. Four rounds make a prize that is drawn anew unlikely to pass unnoticed.
        for (int peek = 0; peek < 4; peek++)
        {
            game.Scratch(1, new(0.4f), new(0.6f));
            LeaveAndReturn(game);
            Assert.Equal((prize, before, 2, 1), (UnderTheFoil, Balances, SaveData.ScratchCardTotal, Foil(1).CoveredShare));
        }

        game.ScratchOff(1);
        // Leaves shortly after the foil is off, while the turn is still running. The prize must be
        // paid and the card used up all the same.
        game.Wait(0.2f);
        LeaveAndReturn(game);
        Assert.Equal((before + prize.Gain, 1), (Balances, SaveData.ScratchCardTotal));
        // The cards move during a turn, so a turn that was cut short must not leave them out of
        // place.
        Assert.All(places.Zip(Screen.images), card => Assert.True(Vector3.Distance(card.First, card.Second.Position) < 1));
    });

    [Fact]
    public void A_prize_that_was_left_in_its_flight_is_reported_as_earned() => Playtest.Launch(static game =>
    {
        Start(game, cards: 12);
        game.WaitForCards();
        // Uses up cards until one hides a gem or coins, the two prizes this test follows.
        while (UnderTheFoil.Text is not ("Gem x1" or "Coins x1250"))
        {
            string text = UnderTheFoil.Text;
            game.ScratchOff();
            game.WaitForText(text);
            game.WaitForCards();
        }

        var (prize, before) = (UnderTheFoil, Balances);
        game.ScratchOff();
        // Waits only until the balance first changes, so Escape comes while the prize is still on
        // its way. The total afterwards must hold the gain exactly once.
        game.WaitUntil(() => Balances != before);
        game.Press(Key.Escape);
        game.Wait(3);
        Assert.Equal(before + prize.Gain, Balances);
        Assert.Contains($"currency_earned {prize.Earned}", game.AnalyticsEvents);
    });

    [Fact]
    public void A_card_is_done_once_three_quarters_of_its_foil_are_off() => Playtest.Launch(static game =>
    {
        Start(game, cards: 1);
        game.WaitForCards();
        var foil = Foil(1);

        // With 0.31 of the foil left, 69 percent is off, which is not enough. The half second
        // after it would reveal a card that completes late.
        RubUntil(game, card: 1, () => foil.CoveredShare <= 0.31f);
        game.Wait(0.5f);
        Assert.InRange(foil.CoveredShare, 0.26f, 0.31f);
        Assert.Equal((false, 1), (foil.IsComplete, SaveData.ScratchCardTotal));

        RubUntil(game, card: 1, () => foil.IsComplete);
        Assert.InRange(foil.CoveredShare, 0.2f, 0.25f);
    });

    [Fact]
    public void A_brush_slider_drags_its_partner_along() => Playtest.Launch(static game =>
    {
        Start(game, cards: 0);
        // Raising the minimum to 300 lifts the maximum with it, and lowering the maximum to 50
        // pulls the minimum down. The brush is therefore square both times, and different foils
        // are read to show that the change reaches more than one.
        Screen.minSizeSlider.Value = 300;
        Assert.Equal(new(300, 300), Foil(2).Brush.Size);
        Screen.maxSizeSlider.Value = 50;
        Assert.Equal(new(50, 50), Foil(0).Brush.Size);
    });

    private static ScratchImage Foil(int card) => Screen.images[card].FindInChildren<ScratchImage>(includeInactive: true)!;

    // Short strokes along the rows, so that the share left falls a little at a time.
    private static void RubUntil(Playtest game, int card, Func<bool> isEnough)
    {
        const float Step = 0.04f;
        foreach (float row in (float[])[0.5f, 0.85f, 0.15f])
        {
            for (float x = 0.02f; x < 0.98f; x += Step)
            {
                // Checked before each stroke, so the foil goes at most one short stroke past the
                // wanted share. If the rows run out first the method just returns, and the
                // caller's assertion has to notice.
                if (isEnough()) return;
                game.Scratch(card, new(x, row), new(x + Step, row));
            }
        }
    }

    private static void Start(Playtest game, int cards) => game.StartAsReturningPlayer(prepare: () => SaveData.ScratchCardTotal = cards);

    // Long enough away for a turn that was left running to end, and to pop the wrong screen.
    private static void LeaveAndReturn(Playtest game)
    {
        game.Press(Key.Escape);
        game.Wait(4);
        Assert.True(MenuManager.Top is MenuMain { Active: true });
        MenuManager.ClearToMainMenu();
        game.WaitForCards();
        // The scratch screen covers the main menu again, so the menu's own buttons can't be
        // tapped.
        Assert.False(game.CanTap("Chests"));
    }
}
