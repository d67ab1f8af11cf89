/*
 * Lets a bot play whole challenges from start to results screen, on the shipped set and on small
 * made-up ones. A challenge earns one star per milestone and is won when its stars equal the
 * number of milestones. The results menu then leads back to the challenge menu, by Claim after a
 * win or Exit after a failure. The second test does all this in one session, because it also
 * checks that coins add up and that no challenge state leaks into the next ordinary run.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Runner;
using Pellory.Playtesting.Steering;

namespace Pellory.Tests.Content;

public sealed class ChallengeRunTests
{
    private static ChallengeEndMenu Results => Stage.Find<ChallengeEndMenu>()!;

    /// <summary>
    /// Each challenge is worth 100 coins, the figure the coin totals below rest on.
    /// </summary>
    private static Challenge Small(int id, ChallengeType type, params int[] milestones) =>
        ChallengeRuns.Make(type, milestones, value: 100, id: id, runSpeed: 1);

    /// <summary>
    /// The ids pin down which shipped challenge is the hardest of its type, so a change to the set
    /// shows up here first.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.Chase, 29)]
    [InlineData(ChallengeType.Tokens, 28)]
    public void The_bot_wins_the_longest_chase_and_the_most_tokens_of_the_shipped_set(ChallengeType type, int id) =>
        Playtest.Launch((type, id), static (game, c) =>
        {
            game.StartAsReturningPlayer(coins: 0);
            // Hardest means the highest last milestone. OfType also drops empty entries from the
            // list.
            var hardest = MenuManager.ChallengeMenu.challenges.OfType<Challenge>()
                .Where(challenge => challenge.challengeType == c.type).MaxBy(challenge => challenge.challengeMilestones[^1])!;
            Assert.Equal(c.id, hardest.id);
            game.StartChallenge(hardest);
            new Bot(game).PlayUntil(() => hardest.Stars == hardest.challengeMilestones.Length, withinSeconds: 900);
            // The last star comes before the results are on screen, so the menu has to be awaited
            // and settled before it is read.
            game.WaitUntil(() => MenuManager.Top == Results);
            game.Settle();
            Assert.True(Results.winnerObject.Active && hardest.Completed);
        });

    [Fact]
    public void The_bot_wins_a_challenge_of_each_type_a_declined_revive_fails_one_and_the_next_ordinary_run_is_ordinary() =>
        Playtest.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 0);
            var bot = new Bot(game);
            Challenge[] wins =
            [
                Small(1, ChallengeType.Time, 2, 4, 6),
                Small(2, ChallengeType.Distance, 20, 40, 60),
                Small(3, ChallengeType.Coins, 3, 6, 9),
                Small(4, ChallengeType.Tokens, 1, 2),
                Small(5, ChallengeType.Chase, 1),
            ];
            foreach (var challenge in wins)
            {
                game.StartChallenge(challenge);
                bot.PlayUntil(() => challenge.Stars == challenge.challengeMilestones.Length, withinSeconds: 120);
                game.WaitUntil(() => MenuManager.Top == Results);
                game.Settle();
                Assert.True(Results.winnerObject.Active, $"{challenge.challengeType}");
                game.Tap("Claim");
                game.WaitUntil(() => MenuManager.Top == MenuManager.ChallengeMenu);
                Assert.True(challenge.Completed);
            }
            // Five wins at 100 each, starting from 0 coins.
            Assert.Equal(500, SaveData.Coins);

            // The first milestone is quickly reached and the second is out of reach, so the run
            // must end with one star of two.
            var failing = Small(6, ChallengeType.Distance, 15, 100_000);
            game.StartChallenge(failing);
            bot.PlayUntil(() => failing.Stars == 1);
            game.CrashOutOfChallenge();
            Assert.True(Results.failedObject.Active && game.Sees("Challenge failed"));
            // One star is shown per milestone, and its first child is active only if it was
            // earned.
            Assert.Equal([true, false], Results.stars.Where(star => star.Active).Select(star => star.Children[0].Active));
            Assert.True(game.CanTap("Retry") && game.CanTap("Exit"));
            game.Tap("Exit");
            game.WaitUntil(() => MenuManager.Top == MenuManager.ChallengeMenu);
            // A failed challenge pays nothing, not even for the star it earned.
            Assert.Equal(500, SaveData.Coins);

            game.Settle();
            game.Press(Key.Escape);
            game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
            game.Settle();
            game.TapToPlay();
            // The mode flag is static and would outlast the challenge if leaving the menu didn't
            // clear it.
            Assert.False(ChallengeMenu.ChallengeModeEnabled || MenuManager.HUDMenu.challengePanel.Active);
            bot.Play(seconds: 5);
            // The speed follows the ordinary ramp over running time and no longer the runSpeed of
            // a challenge.
            Assert.Equal(GameConstants.RampSpeed(PlayerController.timeRunning), TempData.PlayerRunSpeed, 0.01);
            game.CrashIntoOffer();
            game.Tap("No thanks");
            game.WaitUntil(() => MenuManager.Top == MenuManager.DeathMenu);
            // Turning down the revive now ends at the death menu, whereas in a challenge it led to
            // the results.
            Assert.False(Results.Active);
        });
}
