/*
 * Plays runs on a small track and checks which pickups land on the cells as they are laid: how
 * many and how far apart, how often one is the daily word's letter, and which modes and timers
 * claim slots first. The random tests step one cell at a time and read Cells[4] straight after, so
 * the loop index serves as the cell's place on the track. The others raise flags or switch mode,
 * then lay cells and compare the slots in order. A mode or flag has to be set before the cells it
 * should affect are laid.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Run.Pickups;
using static Pellory.Tests.Shared.SmallLevels;

namespace Pellory.Tests.Game.Run.Track;

public sealed class PickupPlacementTests
{
    [Fact]
    public void Random_pickups_fill_a_quarter_of_the_free_slots_and_stand_at_least_four_cells_apart() =>
        Playtest.Launch(static game =>
        {
            game.StartBusyRun();
            // One entry per pickup, holding the step on which its cell came in, so neighbouring
            // entries differ by the distance in cells. Two pickups on one cell would give a
            // difference of 0.
            List<int> places = [];
            int free = 0;
            for (int i = 0; i < 2000; i++)
            {
                game.SkipCells(1);
                places.AddRange(Cells[4].PowerUps.Select(_ => i));

                // A pickup holds back the next three cells, and the busy tile's raised slot when it stands on the one below.
                if (places.Count > 0 && i - places[^1] is > 0 and < 4) continue;
                // Counts the slots that really had a chance. With a pickup at step 10, steps 11 to
                // 13 are skipped and 14 counts again. A single pickup at height 0 closes the
                // raised slot, so that cell adds 1, while an empty cell, or one whose pickup is
                // raised, adds 2.
                free += Cells[4].PowerUps is [{ mesh.transform.Position.Y: 0 }] ? 1 : 2;
            }

            Assert.InRange((float)places.Count / free, 0.22f, 0.28f);
            // Demanding exactly 4 shows both that nothing stands closer and that the shortest
            // allowed gap does occur.
            Assert.Equal(4, places.Zip(places.Skip(1), (a, b) => b - a).Min());
        });

    [Fact]
    public void A_third_of_the_won_slots_hold_the_word_s_next_letter_and_only_one_is_out_at_a_time() =>
        Playtest.Launch(static game =>
        {
            game.StartBusyRun();
            game.SetDailyWord("WHISKERS", lettersFound: 0);
            int won = 0, letters = 0;
            for (int i = 0; i < 5000; i++)
            {
                game.SkipCells(1);
                // The count and the static reference are compared after each cell: LetterObject
                // must be set just while a letter stands on the track, or a stale reference would
                // outlive its pickup.
                Assert.InRange(PlacedPickups.Count(IsLetter), 0, 1);
                Assert.Equal(PlacedPickups.Any(IsLetter), DailyTaskManager.LetterObject is not null);

                // While a letter is out on an earlier cell, the won slots get the other pickups.
                if (Cells.Take(4).SelectMany(cell => cell.PowerUps).Any(IsLetter)) continue;
                // Only these four types make up the denominator, the letter itself among them.
                // Pickups of other types on the cell don't count as won slots.
                won += Cells[4].PowerUps.Count(pickup => pickup.type is PowerUpType.DailyTaskLetter or PowerUpType.Magnet or PowerUpType.ScoreMultiplier or PowerUpType.DoubleJump);
                letters += Cells[4].PowerUps.Count(IsLetter);
            }

            Assert.InRange((float)letters / won, 0.29f, 0.38f);
        });

    [Theory]
    [InlineData(true)]      // a token challenge
    [InlineData(false)]     // the shopping tutorial
    public void No_letter_comes_in_a_token_challenge_or_the_shopping_tutorial(bool challenge) => Playtest.Launch(challenge, static (game, challenge) =>
    {
        if (challenge)
        {
            // The challenge gets its own track and start call, while the tutorial case starts an
            // ordinary run and then drops the flag, so it governs the cells laid from there on.
            game.OpenTrack([Busy], Segment("busy"));
            game.StartChallenge(ChallengeRuns.Make(ChallengeType.Tokens, [3, 6, 9]));
        }
        else
        {
            game.StartBusyRun();
            SaveData.ShoppingTutorialComplete = false;
        }
        // Set in both cases, so that a word with letters still to find is there and only the mode
        // can keep them away.
        game.SetDailyWord("WHISKERS", lettersFound: 0);
        int filled = 0;
        for (int i = 0; i < 300; i++)
        {
            game.SkipCells(1);
            filled += Cells[4].PowerUps.Count;
            Assert.DoesNotContain(PlacedPickups, IsLetter);
        }

        // The lower bound proves that slots were being filled, as the letter checks would also
        // pass on an empty track. The upper one is two slots on each of 300 cells.
        Assert.InRange(filled, 100, 600);
        Assert.Null(DailyTaskManager.LetterObject);
        // The log also gives away a letter that was placed and released between two of the checks
        // above.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Released Daily Letter", StringComparison.Ordinal));
    });

    [Fact]
    public void The_timers_count_only_play_and_their_pickups_take_the_next_slots() => Playtest.Launch(static game =>
    {
        // The delays are 1 and 2 seconds. The first run then uses up half a second of both before
        // a new game starts, so a timer carried over would come due about half a second early.
        game.OpenTrack([Busy], Segment("busy"));
        (RemoteConfiguration.shoppingItemDelay, RemoteConfiguration.rainbowRoadSpawnTime) = (1, 2);
        game.StartRun();
        game.Wait(0.5f);

        // The timers of the run before must neither go on nor count down the new ones.
        Manager.StartNewGame();
        // The pause lasts as long as the longer delay, so both flags would be up already if paused
        // time counted.
        TempData.IsPaused = true;
        game.Wait(2);
        TempData.IsPaused = false;
        Assert.Equal(1, game.WaitUntil(() => Manager.shoppingCardSpawn), 0.05);
        // Measured from the moment the first flag rose: 1 second more makes the 2 seconds since
        // the new game.
        Assert.Equal(1, game.WaitUntil(() => Manager.spawnRainbowRoad), 0.05);

        game.SkipCells(1);

        // With both flags up, the shopping item takes the first slot and the rainbow road the
        // raised one, where its first child sits at local height 0.
        Assert.Collection(
            Cells[4].PowerUps,
            item => Assert.InRange(item.type, PowerUpType.ShoppingItem1, PowerUpType.ShoppingItem4),
            raised => Assert.Equal((PowerUpType.RainbowRoad, 0), (raised.type, raised.mesh!.transform.Children[0].LocalPosition.Y)));
        Assert.False(Manager.shoppingCardSpawn || Manager.spawnRainbowRoad);

        // The lowered one has gone back to the pool by now.
        game.SkipCells(5);
        Manager.spawnRainbowRoad = true;
        game.SkipCells(1);
        // Now the road's flag is up alone, so it gets the first slot and its child belongs at 0.2.
        // A pickup reused from the pool must have that height set again, or it would keep the 0
        // from its raised slot.
        var grounded = Cells[4].PowerUps[0];
        Assert.Equal((PowerUpType.RainbowRoad, 0.2f), (grounded.type, grounded.mesh!.transform.Children[0].LocalPosition.Y));
    });

    [Fact]
    public void The_shopping_tutorial_fills_every_slot_and_a_token_challenge_every_other() => Playtest.Launch(static game =>
    {
        SaveData.TutorialCompleted = true;
        game.OpenBusyTrackAsNewPlayer();
        // Eight slots in all, which is what the token challenge below is measured against: every
        // other one makes 4.
        Assert.Equal(Enumerable.Repeat(PowerUpType.ShoppingItem1, 8), PlacedPickups.Select(pickup => pickup.type));

        (ChallengeMenu.ChallengeModeEnabled, ChallengeMenu.Challenge) = (true, new() { challengeType = ChallengeType.Tokens });
        // The cells already laid keep their pickups, so they have to be laid again for the
        // challenge to show.
        Manager.RecreateCells();

        Assert.Equal(Enumerable.Repeat(PowerUpType.ChallengeToken, 4), PlacedPickups.Select(pickup => pickup.type));
    });

    private static bool IsLetter(PowerUpObject pickup) => pickup.type == PowerUpType.DailyTaskLetter;
}
