/*
 * Plays challenge runs to their end and checks the menu that follows: which panel and buttons
 * show, how many stars are lit, what is paid and where each way out leads. A test starts a course
 * through the Playtest harness, then brings the run to its goal with Win or crashes it, and reads
 * the menu through the small properties at the top. Those properties look at the live stage on
 * every call, so they only make sense once the end menu is open. Win must come after the challenge
 * has started, because it writes the run's counters.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Tests.Game.Missions.Challenges;

public sealed class ChallengeEndMenuTests
{
    /// <summary>
    /// Looked up again on each use, so a test reads the menu of the stage now running and holds no
    /// reference from before it opened.
    /// </summary>
    private static ChallengeEndMenu Screen => Stage.Find<ChallengeEndMenu>()!;

    /// <summary>
    /// Joins the names of the panels that are active, so comparing with "winner" alone also proves
    /// that the other two are hidden.
    /// </summary>
    private static string Panels =>
        string.Join(' ', new[] { ("winner", Screen.winnerObject), ("failed", Screen.failedObject), ("won before", Screen.alreadyWonObject) }
            .Where(panel => panel.Item2.Active).Select(panel => panel.Item1));

    /// <summary>
    /// Names come out in the order of this array, whatever their place on screen, and a button that
    /// can't be tapped is left out. "Claim Double" therefore also says that Retry and Exit are out
    /// of reach.
    /// </summary>
    private static string Buttons(Playtest game) => string.Join(' ', new[] { "Claim", "Double", "Retry", "Exit" }.Where(game.CanTap));

    /// <summary>
    /// Single throws unless exactly one icon is active, so reading the index also checks that no
    /// second prize picture shows.
    /// </summary>
    private static int ShownPrize => Screen.prizeImages.Children.Index().Single(icon => icon.Item.Active).Index;

    /// <summary>
    /// A slot stands for a milestone and its first child for the lit star. Both must be active, so
    /// slots that a short challenge hides are not counted.
    /// </summary>
    private static int LitStars => Screen.stars.Count(star => star.Active && star.Children[0].Active);

    [Fact]
    public void A_first_win_pays_once_and_no_back_key_leads_back_to_the_claim() => Playtest.Launch(static game =>
    {
        var challenge = game.StartChallengeCourse(ChallengeType.Coins, [10, 20, 40], RewardType.Coins, value: 250);
        // Read before the win, so that the later sums measure only what the claim adds.
        int coins = SaveData.Coins;
        Win(game, challenge);
        Assert.Equal(("winner", "Claim Double", 3), (Panels, Buttons(game), LitStars));
        Assert.True(Screen.winnerText.Active && !Screen.failedText.Active);
        Assert.True(game.Sees("250"));
        Assert.Equal((0, "250", true), (ShownPrize, Screen.prizeText.Text, Screen.prizeText.IsLive));

        game.Press(Key.Escape);
        game.Settle();
        // With the prize still unclaimed the back key must leave the menu on top, or the player
        // could walk away from it.
        Assert.Same(Screen, MenuManager.Top);

        game.Tap("Double");
        game.Settle();
        // Tapping Double changes neither the balance nor the buttons here, so the Claim that
        // follows is the sole payment.
        Assert.Equal((coins, "Claim Double"), (SaveData.Coins, Buttons(game)));
        game.Tap("Claim");
        game.WaitUntil(() => MenuManager.Top == MenuManager.ChallengeMenu);
        game.Settle();
        // The balance grows by 250 once, and a depth of 1 shows that the end menu did not stay in
        // the stack beneath the list.
        Assert.Equal((coins + 250, 1), (SaveData.Coins, MenuManager.Depth));
        Assert.True(ChallengeMenu.ChallengeWasCompleted && challenge.Completed);
        Assert.False(ChallengeMenu.ChallengeModeEnabled);
        Assert.Contains("currency=coins value=250", string.Join('\n', game.AnalyticsEvents));

        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal((MenuManager.MenuMain, 1), (MenuManager.Top, MenuManager.Depth));
    });

    [Fact]
    public void A_crash_before_the_goal_shows_the_failed_panel_with_its_stars_and_the_back_key_leaves_as_Exit_does() => Playtest.Launch(static game =>
    {
        var challenge = game.StartChallengeCourse(ChallengeType.Tokens, [2, 4, 6, 8], RewardType.Gems, value: 3);
        int gems = SaveData.Gems;
        // Five tokens pass the goals 2 and 4 but not 6, hence two lit stars below. The single step
        // lets the game take in the count before the crash ends the run.
        ChallengeMenu.TokensCollected = 5;
        game.Step();
        game.CrashOutOfChallenge();
        Assert.Equal(("failed", "Retry Exit", 2), (Panels, Buttons(game), LitStars));
        Assert.True(Screen.failedText.Active && !Screen.winnerText.Active);

        game.Press(Key.Escape);
        game.WaitUntil(() => MenuManager.Top == MenuManager.ChallengeMenu);
        Assert.Equal((gems, false, false), (SaveData.Gems, challenge.Completed, ChallengeMenu.ChallengeModeEnabled));
    });

    [Fact]
    public void Replaying_a_won_challenge_shows_it_won_before_pays_nothing_and_Retry_plays_it_again_from_no_stars() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        var challenge = ChallengeRuns.Make(ChallengeType.Chase, [1, 2, 3], RewardType.Shield, value: 2);
        // Set before the run starts, so that the win counts as a repeat and brings up the third
        // panel.
        challenge.Completed = true;
        game.StartChallenge(challenge);
        Win(game, challenge);
        Assert.Equal(("won before", "Retry Exit", 3), (Panels, Buttons(game), LitStars));
        Assert.True(Screen.winnerText.Active);

        // Claim and Double can't be tapped on this panel, so their handlers are called directly to
        // prove that they refuse to pay by themselves.
        Screen.ClaimButtonOnClick();
        Screen.DoubleButtonOnClick();
        game.Wait(1);
        Assert.Equal(0, SaveData.Shield);

        // Zeroed first, so the 1.1 checked below can only come from Retry setting the speed again.
        ChallengeMenu.ChallengeSpeedMultiplier = 0;
        game.Tap("Retry");
        game.WaitUntil(() => MenuManager.Top == MenuManager.HUDMenu);
        Assert.True(ChallengeMenu.ChallengeModeEnabled && MenuManager.HUDMenu.challengePanel.Active);
        Assert.Equal((0, 1.1f, 0), (challenge.Stars, ChallengeMenu.ChallengeSpeedMultiplier, ChallengeMenu.RatsCaught));
    });

    /// <summary>
    /// The two ids stand on either side of the boundary: 28 still gives a standard chest and 29 the
    /// first premium one.
    /// </summary>
    [Theory]
    [InlineData(28, Chest.ChestType.Standard)]
    [InlineData(29, Chest.ChestType.Premium)]
    public void A_chest_reward_is_premium_from_challenge_29_on(int id, Chest.ChestType expected) => Playtest.Launch((id, expected), static (game, c) =>
    {
        var challenge = game.StartChallengeCourse(ChallengeType.Coins, [5, 10, 15], RewardType.Chest, value: 1, id: c.id);
        int chests = ChestManager.instance!.currentChests.Count;
        Win(game, challenge);
        Assert.Equal("Claim", Buttons(game));
        // With no Double beside it, Claim moves to the centre, which is an anchored X of 0.
        Assert.Equal(0, ((UIRect)Screen.buttonClaim.Owner).AnchoredPosition.X);
        Assert.Equal((4, false), (ShownPrize, Screen.prizeText.Owner.Active));

        game.Tap("Claim");
        game.WaitUntil(() => MenuManager.Top == MenuManager.ChallengeMenu);
        Assert.Equal(chests + 1, ChestManager.instance.currentChests.Count);
        // A new chest goes to the end of the list, so the last entry is the one just claimed.
        Assert.Equal(c.expected, ChestManager.instance.currentChests[^1].ThisChestType);
    });

    [Theory]
    [InlineData(3, 455, 1.1f)]
    [InlineData(4, 516, 1.0f)]
    [InlineData(5, 516, 1.0f)]
    public void The_star_row_sits_higher_and_smaller_for_more_milestones(int milestones, float y, float scale) =>
        Playtest.Launch((milestones, y, scale), static (game, c) =>
        {
            // Goals are multiples of 5, so three milestones become 5, 10 and 15.
            var challenge = game.StartChallengeCourse(ChallengeType.Coins, [.. Enumerable.Range(1, c.milestones).Select(i => 5 * i)]);
            Win(game, challenge);
            var row = Screen.stars[0].Parent!;
            Assert.Equal((c.y, c.scale), (row.LocalPosition.Y, row.LocalScale.X));
            Assert.Equal(c.milestones, Screen.stars.Count(star => star.Active));
            // Only the row carries the smaller or larger scale; each visible star must come to
            // rest at its own full size.
            Assert.All(Screen.stars.Where(star => star.Active), star => Assert.Equal(Vector3.One, star.LocalScale));
        });

    /// <summary>
    /// Sets the coin, token and rat counters alike to the last goal, so one helper wins whichever
    /// of these three kinds is running. The waits let the menu open and its stars finish before
    /// anything is read.
    /// </summary>
    private static void Win(Playtest game, Challenge challenge)
    {
        TempData.CoinsCollectedOnRun = challenge.challengeMilestones[^1];
        ChallengeMenu.TokensCollected = ChallengeMenu.RatsCaught = challenge.challengeMilestones[^1];
        game.WaitUntil(() => MenuManager.Top == Screen);
        game.Settle();
        game.Wait(1);
    }
}
