/*
 * Exercises a 30-row reward ladder driven by SaveData.WeeklyScore: its stored table, its dates,
 * its claims and the change of week. Tests reach it through OpenLadder, which starts a returning
 * player, builds the rows and steps once. The ladder takes in saved state when it opens and when
 * the game regains focus, so a test that edits SaveData must call RegainFocus before it looks at
 * the rows. State needed at opening goes into the prepare callback instead.
 */
using System.Globalization;
using Pellory.Content.Screens;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Weekly;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Tests.Game.Missions.Weekly;

public sealed class WeeklyChallengeManagerTests
{
    /// <summary>
    /// A record holds row id, score needed, reward type and quantity, and ends with a slash. The
    /// first, 0,300,2,1, is row 0 at 300 points, paying type 2 once, which the claim test logs as
    /// GEM, 1. The stored text is compared with this string whole, so order and the last slash
    /// count too.
    /// </summary>
    private const string FixedTable =
        "0,300,2,1/1,600,6,1/2,900,0,300/3,1200,7,1/4,1500,8,1/5,1800,5,1/6,2100,6,1/7,2400,0,400/8,2700,2,2/9,3000,9,1/" +
        "10,3300,2,2/11,3600,6,1/12,3900,0,400/13,4200,7,1/14,4500,8,1/15,4800,5,1/16,5100,6,1/17,5400,7,1/18,5700,3,3/19,6000,9,1/" +
        "20,6300,3,3/21,6600,6,1/22,6900,0,500/23,7200,7,1/24,7500,9,1/25,7800,6,1/26,8100,1,800/27,8400,5,1/28,8700,3,5/29,9000,1,5000/";

    private static bool[] Claimable(WeeklyChallengeManager ladder) => [.. ladder.weeklyObjectArray.Select(row => row.claimHolder.ActiveInHierarchy)];

    [Fact]
    public void A_first_week_lays_out_and_stores_the_fixed_table_in_the_players_date_form_with_nothing_to_claim()
    {
        // German culture separates the texts that follow the player from those that do not: the
        // stored dates take the dd.mm.yyyy form, while 5,000 and 9,000 below keep the comma.
        using var installation = new Installation { Culture = CultureInfo.GetCultureInfo("de-DE") };
        installation.Launch(static game =>
        {
            var ladder = OpenLadder(game);
            var rows = ladder.weeklyObjectArray;

            Assert.Equal(Enumerable.Range(0, 30).Select(i => (i, 300 * (i + 1))), rows.Select(row => (row.ID, row.scoreRequired)));
            Assert.Equal(Enumerable.Range(0, 30).Select(i => new Vector3(256, 3420 - 350 * i, 1 + i)), rows.Select(row => row.Owner.LocalPosition));
            Assert.All(rows, row => Assert.Equal(new Vector3(0.9f, 0.9f, 1), row.Owner.LocalScale));
            Assert.Equal((2, 1, OldWeeklyRows.RewardPictures[2]), (rows[0].type, rows[0].quantity, rows[0].rewardSprite.Picture));
            Assert.Equal((1, "5,000", "9,000"), (rows[29].type, rows[29].rewardQuantityText.Text, rows[29].scoreRequiredText.Text));

            Assert.Equal((FixedTable, FixedTable, 0), (SaveData.GetRewardData(), ladder.rewardDataString, SaveData.WeeklyScore));
            // The end lies seven days after the sign-in checked next. The last minute digit and
            // the seconds stay open because the launch itself takes time.
            Assert.Matches(@"^11\.03\.2030 10:0\d:\d\d$", SaveData.WeeklyChallengeEndDate);
            Assert.Matches(@"^04\.03\.2030 10:0\d:\d\d$", SaveData.WeeklyLastSignInDate);

            Assert.All(Claimable(ladder), Assert.False);
            Assert.All(rows, row => Assert.False(row.ray.ActiveInHierarchy || row.tick.ActiveInHierarchy));
            Assert.False(game.CanTap("Claim row 1"));
            var score = rows[0].scoreRequiredText;
            Assert.Equal("300", score.PlainText);
            Assert.True(score.IsLive && UIPicker.Shows(score.Owner, score.Rect.LocalToScreen(score.TextArea.Centre)));
        });
    }

    [Fact]
    public void Regaining_focus_reads_the_score_so_rows_below_it_can_be_claimed_and_each_pays_its_kind() => Playtest.Launch(static game =>
    {
        var ladder = OpenLadder(game, coins: 0, gems: 0);
        // 900 is exactly what row 3 needs, yet that row stays closed: the score has to exceed the
        // requirement. This is also why the last row, at 9,000, is opened with 9,001 further down.
        SaveData.WeeklyScore = 900;
        RegainFocus(game);
        Assert.Equal([true, true, false, false], Claimable(ladder).Take(4));

        SaveData.WeeklyScore = 9_001;
        RegainFocus(game);
        Assert.All(Claimable(ladder), Assert.True);
        int chests = ChestManager.instance!.currentChests.Count;

        game.Tap("Claim row 1");
        Assert.True(AudioManager.GetSound("Item Gain")!.audioSource!.IsPlaying);
        foreach (int row in new[] { 2, 3, 4, 5, 6, 7 }) game.Tap($"Claim row {row}");
        // Ids count from 0 and tap names from 1, so id 9 is row 10. Calling the handlers directly
        // does not depend on a row being within reach of a tap.
        foreach (int id in new[] { 9, 18, 26 }) ladder.weeklyObjectArray[id].claimButton.Clicked!();

        // Coins are 300 from id 2 plus 800 from id 26, gems 1 from id 0 plus 3 from id 18, and the
        // two boosts come from ids 1 and 6.
        Assert.Equal((1_100, 4, 1, 2), (SaveData.Coins, SaveData.Gems, SaveData.Shield, SaveData.SuperBoost));
        Assert.Equal([Chest.ChestType.Standard, Chest.ChestType.Premium], ChestManager.instance.currentChests.Skip(chests).Select(chest => chest.ThisChestType));
        // Nine lines answer ten claims because id 9, of type 9, writes none with this prefix. The
        // slice at 15 removes the prefix with its trailing space.
        Assert.Equal(
            ["GEM, 1", "BOOST, 1", "COINS, 300", "MEDIUM CHEST, 1", "ULTRA CHEST, 1", "SHIELD, 1", "BOOST, 1", "BIG GEM, 3", "BIG COINS, 800"],
            game.LogLines.Where(line => line.StartsWith("WEEKLY REWARD: ", StringComparison.Ordinal)).Select(line => line[15..]));
        Assert.Equal(10, game.LogLines.Count(line => line == "Vibrator: 50 ms"));
        Assert.Equal((10, 1), (game.AnalyticsEvents.Count(line => line == "Event_Prize_Earned"), game.AnalyticsEvents.Count(line => line == "Event_Prize_Earned_30")));

        var claimed = ladder.weeklyObjectArray.Take(7).Append(ladder.weeklyObjectArray[9]);
        Assert.All(claimed, row => Assert.Equal((false, false, true, 1), (row.claimHolder.ActiveInHierarchy, row.ray.ActiveInHierarchy,
            row.tick.ActiveInHierarchy, SaveData.GetWeeklyChallengeClaimed(row.ID))));
        // Another refresh must neither reopen a claimed row nor close id 7, which is earned but
        // unclaimed.
        RegainFocus(game);
        Assert.False(game.CanTap("Claim row 1"));
        Assert.True(ladder.weeklyObjectArray[7].claimHolder.ActiveInHierarchy);
    });

    [Fact]
    public void A_stored_ladder_pays_scratch_cards_on_their_screen_and_names_the_premium_chests_of_rows_9_19_and_29() => Playtest.Launch(static game =>
    {
        var ladder = OpenLadder(game, prepare: static () =>
        {
            // An end date still ahead keeps the week running, so the four stored records are
            // loaded instead of being replaced by the fixed table.
            SaveData.WeeklyChallengeEndDate = Clock.UtcNow.AddDays(3).ToString(CultureInfo.CurrentCulture);
            SaveData.SetRewardData("0,300,4,2/9,3000,8,1/19,6000,8,1/29,9000,8,1/");
            SaveData.WeeklyScore = 9_001;
        });
        Assert.Equal((4, 8, 8, 8), (ladder.weeklyObjectArray[0].type, ladder.weeklyObjectArray[9].type, ladder.weeklyObjectArray[19].type,
            ladder.weeklyObjectArray[29].type));
        int chests = ChestManager.instance!.currentChests.Count;

        foreach (int id in new[] { 9, 19, 29 }) ladder.weeklyObjectArray[id].claimButton.Clicked!();
        Assert.Equal(["Event_Prize_Earned_10", "Event_Prize_Earned_20", "Event_Prize_Earned_30"],
            game.AnalyticsEvents.Where(line => line.StartsWith("Event_Prize_Earned_", StringComparison.Ordinal)));
        Assert.All(ChestManager.instance.currentChests.Skip(chests), chest => Assert.Equal(Chest.ChestType.Premium, chest.ThisChestType));

        // Claimed last because this reward leads on to the scratch card screen. Type 4 with
        // quantity 2 adds two cards.
        game.Tap("Claim row 1");
        Assert.Equal(2, SaveData.ScratchCardTotal);
        Assert.Contains("WEEKLY REWARD: SCRATCH, 2", game.LogLines);
        game.WaitUntil(() => MenuManager.MenuScratchCards.Active);
    });

    /// <summary>
    /// Pairs a disturbance, spelled as in the switch of the test, with whether it must start a new
    /// week. The "nothing" case is the control: a plain return to focus has to keep the score and
    /// the claim.
    /// </summary>
    public static TheoryData<string, bool> WeekChanges => new()
    {
        { "nothing", false },
        { "clock set back", true },
        { "unreadable sign-in", true },
        { "unreadable end", true },
        { "week over", true },
    };

    [Theory]
    [MemberData(nameof(WeekChanges))]
    public void A_clock_set_back_an_unreadable_date_or_the_weeks_end_starts_a_new_week_with_the_table_stored_once(string change, bool newWeek) =>
        Playtest.Launch((change, newWeek), static (game, c) =>
        {
            // Opening the ladder starts the first week; each change but "nothing" starts a second one in the same launch.
            var ladder = OpenLadder(game);
            Assert.Equal(FixedTable, SaveData.GetRewardData());
            SaveData.WeeklyScore = 500;
            SaveData.SetWeeklyChallengeClaimed(0, 1);
            RegainFocus(game);
            Assert.True(ladder.weeklyObjectArray[0].tick.ActiveInHierarchy);

            switch (c.change)
            {
                // A last sign-in one hour ahead of the clock is what remains when a player turns
                // the clock back.
                case "clock set back": SaveData.WeeklyLastSignInDate = Clock.UtcNow.AddHours(1).ToString(CultureInfo.CurrentCulture); break;
                case "unreadable sign-in": SaveData.WeeklyLastSignInDate = "yesterday-ish"; break;
                // 45 fits neither a day nor a month, so no date order can read this.
                case "unreadable end": SaveData.WeeklyChallengeEndDate = "13/45/2030"; break;
                case "week over": game.Calendar.Advance(TimeSpan.FromDays(7)); break;
            }
            RegainFocus(game);

            Assert.Equal(c.newWeek ? (0, 0) : (500, 1), (SaveData.WeeklyScore, SaveData.GetWeeklyChallengeClaimed(0)));
            Assert.Equal(c.newWeek, ladder.weeklyObjectArray[0] is { tick.ActiveInHierarchy: false, claimHolder.ActiveInHierarchy: false });
            Assert.True(SavedDate.TryParse(SaveData.WeeklyChallengeEndDate, out var endDate));
            // Holds for the control too, whose week began moments ago. After "week over" an end
            // left unrenewed would be about seven days off, far outside the two seconds.
            Assert.InRange(Clock.UtcNow.AddDays(7) - endDate, TimeSpan.Zero, TimeSpan.FromSeconds(2));

            // Ids 0 to 29 must appear once each and in order; a table appended to the old one
            // would list them twice.
            var storedRows = SaveData.GetRewardData().Split('/', StringSplitOptions.RemoveEmptyEntries).Select(record => record.Split(',')[0]);
            Assert.Equal(Enumerable.Range(0, 30).Select(i => i.ToString(CultureInfo.InvariantCulture)), storedRows);
            Assert.Equal((FixedTable, FixedTable), (SaveData.GetRewardData(), ladder.rewardDataString));
            Assert.Equal(Clock.UtcNow.ToString(CultureInfo.CurrentCulture), SaveData.WeeklyLastSignInDate);
            Assert.Equal(30, ladder.weeklyObjectParent.Children.Count);
        });

    /// <summary>
    /// In order: a field missing, a word in place of a number, an empty field, and ids just above
    /// and just below the valid 0 to 29.
    /// </summary>
    public static TheoryData<string> DamagedRecords => new() { "1,600,6", "1,600,six,1", "1,,6,1", "30,600,6,1", "-1,600,6,1" };

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_damaged_stored_record_is_passed_over_with_a_warning_and_the_other_rows_load(string damaged) =>
        Playtest.Launch(damaged, static (game, damaged) =>
        {
            var ladder = OpenLadder(game, prepare: () =>
            {
                SaveData.WeeklyChallengeEndDate = Clock.UtcNow.AddDays(3).ToString(CultureInfo.CurrentCulture);
                SaveData.SetRewardData($"0,300,4,2/{damaged}/2,900,7,1/");
            });
            RegainFocus(game);

            var rows = ladder.weeklyObjectArray;
            // The damaged record stands where id 1 belongs, so that row keeps zeros while its
            // neighbours load in full.
            Assert.Equal([(300, 4, 2), (0, 0, 0), (900, 7, 1)], rows.Take(3).Select(row => (row.scoreRequired, row.type, row.quantity)));
            // The table is read twice, at opening and on regained focus, and each reading warns
            // once.
            Assert.Equal(2, game.LogEntries.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"\"{damaged}\"", StringComparison.Ordinal)));
        });

    /// <summary>Builds the ladder on a canvas of its own, above the main menu of a returning player.</summary>
    private static WeeklyChallengeManager OpenLadder(Playtest game, int? coins = null, int? gems = null, Action? prepare = null)
    {
        game.StartAsReturningPlayer(coins, gems, prepare);
        var ladder = OldWeeklyRows.Build(UICanvas.Create("Old weekly", sortOrder: 100));
        game.Step();
        return ladder;
    }

    /// <summary>
    /// Focus is dropped first so that setting it is a real change, and the step gives the ladder a
    /// frame to react before the caller checks.
    /// </summary>
    private static void RegainFocus(Playtest game)
    {
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        game.Step();
    }
}
