/*
 * Checks what the daily reward popup displays: day pictures, the prize card with its Collect and
 * Double buttons, and the countdown to the next claim. Each test forgets the last claim so that
 * the popup opens, then taps through it or changes its data and calls InitialiseDailyRewards to
 * redraw. Time moves only through the game's calendar and its frames, which makes the countdown
 * exact. Helpers such as WaitForPopup, ClaimAndCollect and OpenOnTheLastDay come from the other
 * half of the class.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyLogin;
using Pellory.Game.Rewards;

namespace Pellory.Tests.Game.Missions.DailyLogin;

// What the popup shows: the day icons, the prize card and its buttons, and the time until the next claim.
public sealed partial class DailyRewardsTests
{
    [Fact]
    public void The_days_show_the_largest_pile_of_their_kind_that_their_amount_is_above() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(prepare: Playtest.ForgetLoginClaim);
        WaitForPopup(game);
        Assert.Equal(["coin-pile-1", "shield", "coin-pile-2", "gem-pile-1", "coin-pile-3", "shield"], Popup.rewards.Take(6).Select(IconOf));

        (RewardType Type, int Value, string Picture)[] cases =
        [
            (RewardType.Coins, 200, "coin-pile-1"), (RewardType.Coins, 201, "coin-pile-2"), (RewardType.Coins, 1_500, "coin-pile-5"),
            (RewardType.Gems, 4, "gem-pile-1"), (RewardType.Gems, 10, "gem-pile-3"), (RewardType.Shield, 3, "shield"),
        ];
        // One day is given each case in turn and the popup redrawn. The limits are strict: 200
        // coins still show pile 1 and 201 show pile 2, while a shield has one picture.
        var day = Popup.rewards[0];
        Assert.All(cases, c =>
        {
            (day.rewardType, day.rewardValue) = (c.Type, c.Value);
            Popup.InitialiseDailyRewards();
            Assert.Equal(c.Picture, IconOf(day));
        });
    });

    [Fact]
    public void The_back_key_on_the_prize_card_leaves_the_prize_for_the_next_showing() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 0, prepare: Playtest.ForgetLoginClaim);
        WaitForPopup(game);
        game.Tap("Claim");
        Assert.True(game.Sees("Your reward"));
        // Leaving between Claim and Collect must not use up the day, so the same prize can be
        // claimed at the next showing.
        game.Press(Key.Escape);
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);

        // The main menu opens the popup again, with the card put away.
        WaitForPopup(game);
        Assert.False(game.Sees("Your reward"));
        ClaimAndCollect(game);
        // The wallet began at 0, so exactly 100 proves that the prize was paid once in spite of
        // the two claims.
        Assert.Equal(100, SaveData.Coins);
    });

    [Fact]
    public void The_return_text_counts_down_to_the_next_UTC_midnight() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(prepare: Playtest.ForgetLoginClaim);
        WaitForPopup(game);
        ClaimAndCollect(game);
        var now = game.Calendar.GetUtcNow();
        var evening = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero) + new TimeSpan(18, 30, 15);
        // Stops one frame short of 18:30:15, because the step below adds that frame. From there to
        // midnight is 05:29:45.
        game.Calendar.Advance(evening - now - TimeSpan.FromSeconds(game.FrameSeconds));
        game.Step();
        Assert.Equal("Return for another reward in:\n<size=110>05:29:45</size>", Popup.returnLaterText.Text);
        Assert.True(game.Sees("05:29:45"));
    });

    [Fact]
    public void A_week_that_ends_while_the_game_runs_starts_the_next_with_its_icons_at_full_size() => Playtest.Launch(static game =>
    {
        OpenOnTheLastDay(game);
        // Measured before the claim, as the size that every icon must have again when the new week
        // starts.
        var full = Popup.rewards[LastDay].icon!.Rect.Size;
        ClaimAndCollect(game);
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Tap("Close");
        WaitForPopup(game);
        Assert.Equal(0, Popup.CurrentDay);
        Assert.All(Popup.rewards, day => Assert.Equal(full, day.icon!.Rect.Size));
    });

    [Fact]
    public void The_hat_card_has_Collect_alone_in_the_middle_and_the_next_card_has_Double_in_its_place() => Playtest.Launch(static game =>
    {
        OpenOnTheLastDay(game);
        game.Tap("Claim");
        // With no claims counted yet, this first card is an ordinary one with both buttons, and
        // its layout is the measure for the next two.
        var places = ButtonPlaces;
        ReopenWithClaimsBefore(game, 6);

        game.Tap("Claim");
        Assert.True(game.Sees("Glasses!"));
        Assert.False(game.CanTap("Double"));
        // Collect alone must stand halfway between the two usual places, give or take half a unit.
        Assert.Equal((places.Collect.X + places.Double.X) / 2, ButtonPlaces.Collect.X, 0.5f);
        ReopenWithClaimsBefore(game, 0);

        game.Tap("Claim");
        Assert.True(game.CanTap("Double"));
        // Both buttons have to return to their places, or the hat card's layout would leak into
        // later cards.
        Assert.Equal(places, ButtonPlaces);
    });

    private static (Vector2 Collect, Vector2 Double) ButtonPlaces =>
        (((UIRect)Popup.collectionClaimButton.Owner).ScreenCentre, ((UIRect)Popup.collectionDoubleButton.Owner).ScreenCentre);

    private static string? IconOf(DailyReward day) => day.icon?.Picture?.Name;

    /// <summary>Leaves the prize card by the back key, and lets the main menu open the popup again.</summary>
    private static void ReopenWithClaimsBefore(Playtest game, int claims)
    {
        game.Press(Key.Escape);
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
        WaitForPopup(game);
        // The count decides whether a hat is due, and the popup has to be initialised again to
        // take in the new number.
        Popup.TotalDaysComplete = claims;
        Popup.InitialiseDailyRewards();
    }
}
