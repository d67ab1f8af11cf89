/*
 * Tests the mission table and its rules without opening the Missions screen. Progress is reported
 * by type through AddProgressToMissions, which moves the missions of the current set; when all
 * three are complete, the next three take over and the rank rises. Mission's state is static, so
 * tests call LoadAll first to bring it in line with the launch's store, and call it again to see
 * what was really saved. CompleteSet is the shared shortcut for moving on by one set.
 */
using System.Globalization;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Tests.Game.Missions.Ranks;

public sealed class MissionTests
{
    /// <summary>
    /// Builds a new array at each read, so a copy already taken does not follow when the set moves
    /// on.
    /// </summary>
    private static int[] CurrentSet => [Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC];

    [Fact]
    public void Completing_sets_walks_the_whole_table_to_rank_20_and_it_all_survives_a_restart()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            Mission.LoadAll();
            for (int set = 0; set < 19; set++)
            {
                // Set 4 of the loop, for example, holds missions 12, 13 and 14 at rank 5 with
                // multiplier 4.
                Assert.Equal([3 * set, 3 * set + 1, 3 * set + 2], CurrentSet);
                Assert.Equal((set + 1, set), (Mission.CurrentRank, Mission.CurrentMultiplier));
                CompleteSet();
            }

            // Nothing is saved by hand: the rank has to be stored along with the set that it came with.
            game.Step();
        });

        device.Launch(static game =>
        {
            Mission.LoadAll();
            // Runs on a set that is still open, so it must not move the set on or count the
            // finished missions a second time.
            Mission.UpdateCurrentMissionSet();
            Assert.All(Mission.MissionList.Take(57), mission => Assert.True(mission is { IsComplete: true, TimesCompleted: 1 }));

            // NoMoreMissions marks the places after the last real mission, so it is left out. A
            // huge report of each other type must still leave the last set and rank 20 in place.
            foreach (var type in Enum.GetValues<MissionType>().Except([MissionType.NoMoreMissions]))
            {
                Mission.AddProgressToMissions(type, 1e6f);
            }
            Assert.Equal([57, 58, 59], CurrentSet);
            Assert.Equal((20, 19), (Mission.CurrentRank, Mission.CurrentMultiplier));
        });
    }

    [Fact]
    public void A_mission_stops_at_its_goal_says_so_and_waits_for_the_other_two() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        Mission.LoadAll();
        // Lowered so that the checks can tell when it is raised: not by one finished mission, only
        // by the finished set.
        SaveData.ShowingNewMissionTag = false;
        var coins = Mission.MissionList[0];

        Mission.AddProgressToMissions(MissionType.CollectCoins, 499);
        Assert.False(coins.IsComplete);
        // 499 and 30 make 529, which is held at the goal of 500; the same report again must change
        // nothing.
        Mission.AddProgressToMissions(MissionType.CollectCoins, 30);
        Mission.AddProgressToMissions(MissionType.CollectCoins, 30);
        // The jump mission, number 3, belongs to the next set, so this report must not reach it.
        Mission.AddProgressToMissions(MissionType.Jumps, 30);
        game.WaitForText("Mission Complete");
        Assert.All(["Mission Complete", "Collect 500 coins."], news => Assert.Contains(news, game.VisibleTexts));

        Assert.Equal((true, 500f, 0f), (coins.IsComplete, coins.Progress, Mission.MissionList[3].Progress));
        Assert.Equal((1, false), (Mission.CurrentRank, SaveData.ShowingNewMissionTag));
        CompleteSet();
        Assert.Equal((2, true), (Mission.CurrentRank, SaveData.ShowingNewMissionTag));
    });

    [Fact]
    public void A_report_that_completes_a_set_counts_again_for_the_new_missions_of_its_type() => Playtest.Launch(static game =>
    {
        Mission.LoadAll();
        // Fourteen sets of three bring the current set to missions 42, 43 and 44.
        for (int set = 0; set < 14; set++) CompleteSet();
        Assert.Equal([42, 43, 44], CurrentSet);
        // Leaves the magnet mission just short, so that it is the last of its set to finish.
        Mission.AddProgressToMissions(MissionType.PickUpMagnet, 27);
        foreach (var mission in CurrentSet[1..].Select(index => Mission.MissionList[index]))
        {
            Mission.AddProgressToMissions(mission.Type, mission.Goal);
        }

        // Finishes the magnet mission and with it the set. The same report is then counted for the
        // new set, where mission 47 also wants magnets and gets the full 3.
        Mission.AddProgressToMissions(MissionType.PickUpMagnet, 3);
        Assert.Equal([45, 46, 47], CurrentSet);
        Assert.Equal([0f, 0f, 3f], CurrentSet.Select(index => Mission.MissionList[index].Progress));
        Assert.Equal(MissionType.PickUpMagnet, Mission.MissionList[47].Type);
    });

    [Fact]
    public void Progress_that_must_be_made_in_one_run_outlives_neither_the_run_nor_a_restart() => Playtest.Launch(static game =>
    {
        Mission.LoadAll();
        CompleteSet();
        var (jumps, powerups) = (Mission.MissionList[3], Mission.MissionList[4]);
        Mission.AddProgressToMissions(MissionType.PickUpPowerup, 2);
        Mission.AddProgressToMissions(MissionType.Jumps, 19);

        // Clears the jumps, which must be made in one run, and leaves the power-ups, which add up
        // over runs.
        Mission.ResetOneRunMissions();
        Assert.Equal((0f, 2f), (jumps.Progress, powerups.Progress));

        Mission.AddProgressToMissions(MissionType.Jumps, 19);
        // Saving leaves the 19 jumps in memory, but loading brings back 0: unfinished one-run
        // progress does not come back from the store.
        Mission.SaveAll();
        Assert.Equal(19, jumps.Progress);
        Mission.LoadAll();
        Assert.Equal((0f, 2f), (jumps.Progress, powerups.Progress));

        // Once the goal of 20 is reached the mission is complete, and neither the reset nor the
        // load takes that away.
        Mission.AddProgressToMissions(MissionType.Jumps, 20);
        Mission.ResetOneRunMissions();
        Mission.LoadAll();
        Assert.Equal((true, 20f), (jumps.IsComplete, jumps.Progress));
    });

    [Fact]
    public void A_stored_set_that_is_complete_or_out_of_range_is_repaired_at_the_start() => Playtest.Launch(static game =>
    {
        // Writes only the completion flags, so the store holds a finished set that was never moved
        // on from.
        foreach (var mission in Mission.MissionList.Take(3)) SaveData.SetBoolSecure("CompletedM" + mission.Name, true);
        Mission.LoadAll();
        Mission.UpdateCurrentMissionSet();
        Assert.Equal([3, 4, 5], CurrentSet);

        // Indexes out of range are brought to the nearest end, -4 to 0 and 900 to 60, while the
        // valid 4 in the middle slot stays.
        SaveData.SetIntSecure("CurrentMissionA", -4);
        SaveData.SetIntSecure("CurrentMissionC", 900);
        Mission.LoadAll();
        Assert.Equal([0, 4, 60], CurrentSet);
    });

    [Fact]
    public void The_check_of_a_single_slot_pays_coins_for_every_third_star() => Playtest.Launch(static game =>
    {
        Mission.LoadAll();
        Mission.AddProgressToMissions(MissionType.CollectCoins, 500);
        // Only slot 0 is complete, and each check of it gives a star, so these four checks make
        // two. The load that follows shows that the stars are stored.
        foreach (int pos in new[] { 0, 1, 0, 2 }) Mission.UpdateIndividualMission(pos);
        Mission.LoadAll();
        Assert.Equal((2, 0), (Mission.StarsInRank, SaveData.Coins));

        // The third star sets the count back to 0, pays 200 coins and raises the multiplier to 1.
        Mission.UpdateIndividualMission(0);
        Assert.Equal((0, 200, 1), (Mission.StarsInRank, SaveData.Coins, Mission.CurrentMultiplier));
    });

    [Fact]
    public void Descriptions_group_their_digits_the_same_way_in_every_culture()
    {
        // German groups digits with a full stop, so text made with the device's culture would read
        // 1.000 here.
        using var device = new Installation { Culture = new CultureInfo("de-DE") };
        device.Launch(static game =>
        {
            Assert.Equal("Collect 1,000 coins.", Mission.GenerateDescriptionFromMission(Mission.MissionList[7]));
            Assert.Equal("Score 100,000 points in one run.", Mission.GenerateDescriptionFromMission(Mission.MissionList[32]));
        });
    }

    private static void CompleteSet()
    {
        // Reverse reads the whole set before the first report goes out, so the missions are fixed
        // even though the last report moves the set on. Slot A finishes last, which also shows
        // that slots need not finish in order.
        foreach (var mission in CurrentSet.Select(index => Mission.MissionList[index]).Reverse())
        {
            Mission.AddProgressToMissions(mission.Type, mission.Goal);
        }
    }
}
