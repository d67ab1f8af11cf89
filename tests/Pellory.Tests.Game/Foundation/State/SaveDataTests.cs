/*
 * Checks how SaveData keeps balances, upgrades, flags and dates in Preferences: under which key,
 * in which form, with which default, and whether a change reaches the disk at once. Many tests
 * launch the game more than once on the same installation, so that a later launch sees only what
 * an earlier one left on disk. Ending a launch after a single Step tests the properties that save
 * by themselves, while Quit is called where everything has to be written. Secure entries use a
 * scrambled key, and the tests build that key with the same ScrambleStringFlip as the game.
 */
using System.Globalization;
using System.Reflection;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;

namespace Pellory.Tests.Game.Foundation.State;

public sealed class SaveDataTests
{
    [Fact]
    public void Balances_start_at_0_coins_and_5_gems_and_survive_a_kill_even_when_spent_to_nothing()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            Assert.Equal((0, 5), (SaveData.Coins, SaveData.Gems));
            SaveData.Coins = 700;
            game.Step();
        });
        installation.Launch(static game =>
        {
            // Spends the 5 gems of a new player. The 0 has to be stored as a real value, or the
            // next launch would take the entry for missing and give 5 gems again.
            SaveData.Gems -= 5;
            game.Step();
            // Set after the gems were saved, and its own setter does not save, so the next launch
            // finds 0.
            SaveData.SuperBoost = 3;
            game.Step();
        });
        installation.Launch(static _ => Assert.Equal((700, 0, 0), (SaveData.Coins, SaveData.Gems, SaveData.SuperBoost)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gems_of_which_one_entry_was_edited_read_as_5(bool editNumber)
    {
        using var installation = new Installation();
        installation.Launch(editNumber, static (game, editNumber) =>
        {
            // A secure number is held twice: as a number under the scrambled key and as a text
            // under the plain key. Changing either one breaks the match, and the balance falls
            // back to its default of 5. The text "12" fails although it names the right amount,
            // because it is not in scrambled form.
            SaveData.Gems = 12;
            if (editNumber) Preferences.SetInt(SaveData.ScrambleStringFlip("GemValue"), 9999);
            else Preferences.SetText("GemValue", "12");
            // The edits went straight to Preferences, past the setter that saves, so Quit has to
            // write them.
            game.Quit();
        });
        installation.Launch(static _ => Assert.Equal(5, SaveData.Gems));
    }

    [Fact]
    public void Every_change_of_a_balance_is_reported_with_its_sign_in_any_culture()
    {
        // Swedish formatting can write the minus sign as a character other than the ASCII hyphen,
        // which would change the reported "-300".
        using var installation = new Installation { Culture = CultureInfo.GetCultureInfo("sv-SE") };
        installation.Launch(static game =>
        {
            SaveData.Coins = 500;
            SaveData.Coins -= 300;
            // Gems already stand at 5, so the change is 0 and is still reported. The events carry
            // the difference and not the new balance: going from 500 to 200 coins gives -300.
            SaveData.Gems = 5;
            SaveData.Shield++;

            Assert.Equal(
                [
                    "currency_earned currency=Coins_Applied value=500", "currency_earned currency=Coins_Applied value=-300",
                    "currency_earned currency=Gems_Applied value=0", "Shield Shield_Applied=1",
                ],
                game.AnalyticsEvents);
            Assert.Contains("Coins Applied = -300", game.LogLines);
        });
    }

    [Fact]
    public void Every_property_comes_back_from_an_entry_of_its_own()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            // Samples sorts by name, so both launches pair each property with the same value.
            // Numbers are 100 plus the position, which makes them differ from one another, and two
            // properties that shared an entry would overwrite each other.
            foreach (var (property, value) in Samples())
            {
                // Makes sure that the sample differs from what is there before the write;
                // otherwise reading it back would prove nothing. Flags have just two values, so
                // for them this is also the check that can reveal a shared entry.
                Assert.NotEqual((property.Name, value), Read(property));
                property.SetValue(null, value);
            }
            game.Quit();
        });
        installation.Launch(static _ =>
            Assert.All(Samples(), sample => Assert.Equal((sample.Property.Name, sample.Value), Read(sample.Property))));

        // Pairs the value with the property's name, so that a failed comparison says which
        // property it was.
        static (string, object) Read(PropertyInfo property) => (property.Name, property.GetValue(null)!);
    }

    /// <summary>
    /// The form in which a property is stored. Plain kinds use the key as it is, SecureInt uses the
    /// scrambled key and the plain key together, and SecureBool uses the scrambled key alone, with
    /// 1 for true.
    /// </summary>
    public enum Entry
    {
        PlainInt,
        PlainFloat,
        PlainText,
        SecureInt,
        SecureBool,
    }

    // Stored keys can never change, and a setter that saves at once must be on disk before the next frame ends.
    [Theory]
    [InlineData("Coins", "7", "Coins", Entry.PlainInt, true)]
    [InlineData("Gems", "9", "GemValue", Entry.SecureInt, true)]
    [InlineData("Shield", "2", "Helmet", Entry.PlainInt, true)]
    [InlineData("SuperBoost", "2", "SuperBoost", Entry.PlainInt, false)]
    [InlineData("CoinsThisWeek", "40", "CoinsThisWeek", Entry.PlainInt, false)]
    [InlineData("TotalRuns", "3", "TotalRuns", Entry.SecureInt, true)]
    [InlineData("PlayCount", "4", "Play Count", Entry.SecureInt, false)]
    [InlineData("CurrentCharacter", "3", "CurrentCharacter", Entry.PlainInt, false)]
    [InlineData("FurthestDistance", "900", "FurthestDistance", Entry.PlainInt, false)]
    [InlineData("MostCoins", "80", "MostCoins", Entry.PlainInt, false)]
    [InlineData("TotalDistance", "5000", "TotalDistance", Entry.PlainInt, false)]
    [InlineData("TotalCoins", "600", "TotalCoins", Entry.PlainInt, false)]
    [InlineData("BestScore", "12.9", "BestScore", Entry.PlainInt, false, "12")]
    [InlineData("DoubleJump", "1", "DoubleJump", Entry.PlainInt, false)]
    [InlineData("DoubleScore", "2", "DoubleScore", Entry.PlainInt, false)]
    [InlineData("CoinBoost", "3", "CoinBoost", Entry.PlainInt, false)]
    [InlineData("Magnet", "4", "Magnet", Entry.PlainInt, false)]
    [InlineData("UnopenedBoxes", "2", "UnopenedBoxes", Entry.PlainInt, false)]
    [InlineData("ChestCollectables", "2", "ChestCollectable", Entry.PlainInt, true)]
    [InlineData("TutorialCompleted", "True", "TutorialCompleted", Entry.SecureBool, false)]
    [InlineData("CompletedResTutorial", "True", "CompletedResTutorial", Entry.SecureBool, false)]
    [InlineData("CompletedChestTutorial", "True", "compChestTut", Entry.SecureBool, true)]
    [InlineData("ShoppingTutorialComplete", "True", "ShoppingTutorialComplete", Entry.SecureBool, false)]
    [InlineData("ShowingNewMissionTag", "False", "ShowingNewMissionTag", Entry.SecureBool, true)]
    [InlineData("ShowingNewDailyMissionTag", "False", "ShowingNewDailyMissionTag", Entry.SecureBool, true)]
    [InlineData("ScratchCardTotal", "5", "ScratchCardTotal", Entry.PlainInt, false)]
    [InlineData("CoinDoubler", "1", "dblCoins", Entry.SecureInt, true)]
    [InlineData("Sensitivity", "0.25", "Sensitivity", Entry.PlainFloat, false)]
    [InlineData("Music", "0.5", "Music", Entry.PlainFloat, false)]
    [InlineData("Sound", "0.75", "Sound", Entry.PlainFloat, false)]
    [InlineData("WeeklyScore", "70", "WeeklyScore", Entry.PlainInt, false)]
    [InlineData("WeeklyChallengeEndDate", "2030-03-11", "WeeklyChallengeEndDate", Entry.PlainText, false)]
    [InlineData("WeeklyLastSignInDate", "2030-03-04", "WeeklyLastSignInDate", Entry.PlainText, false)]
    [InlineData("NotificationLastOpenDate", "2030-03-05", "NotificationLastOpenDate", Entry.PlainText, false)]
    public void A_property_has_a_fixed_key_and_kind_and_some_save_at_once(
        string property, string value, string key, Entry kind, bool saves, string? stored = null)
    {
        using var installation = new Installation();
        installation.Launch((property, value, key, kind, stored), static (game, c) =>
        {
            var info = typeof(SaveData).GetProperty(c.property)!;
            // The value arrives as text and is converted to the property's own type. BestScore
            // takes 12.9 and stores 12, so the fraction is cut off and not rounded, which would
            // give 13.
            info.SetValue(null, Convert.ChangeType(c.value, info.PropertyType, CultureInfo.InvariantCulture));

            string scrambled = SaveData.ScrambleStringFlip(c.key);
            string[] keys = c.kind switch { Entry.SecureInt => [scrambled, c.key], Entry.SecureBool => [scrambled], _ => [c.key] };
            // Compares the whole set of keys, so a setter that wrote an additional entry would
            // fail here too. Both sides are sorted because the order does not matter.
            Assert.Equal(keys.Order(), Preferences.Keys.Order());
            Assert.Equal(c.stored ?? c.value, Stored(c.key, c.kind));
            // Gives a setter that saves at once one frame to reach the disk. Quit is left out on
            // purpose, since it would save the other properties as well and hide the difference.
            game.Step();
        });
        installation.Launch((key, kind, saves), static (_, c) =>
            Assert.Equal(c.saves, Preferences.HasKey(c.kind is Entry.PlainInt or Entry.PlainFloat or Entry.PlainText
                ? c.key
                : SaveData.ScrambleStringFlip(c.key))));

        // Reads the entry past SaveData and turns it into the text form used in the table. For a
        // SecureInt this looks at the number under the scrambled key and not at its text twin.
        static string Stored(string key, Entry kind) => kind switch
        {
            Entry.PlainInt => Preferences.GetInt(key).ToString(CultureInfo.InvariantCulture),
            Entry.PlainFloat => Preferences.GetFloat(key).ToString(CultureInfo.InvariantCulture),
            Entry.PlainText => Preferences.GetText(key),
            Entry.SecureInt => Preferences.GetInt(SaveData.ScrambleStringFlip(key)).ToString(CultureInfo.InvariantCulture),
            _ => (Preferences.GetInt(SaveData.ScrambleStringFlip(key)) == 1).ToString(),
        };
    }

    [Fact]
    public void An_upgrade_level_is_read_from_the_store_once() => Playtest.Launch(static _ =>
    {
        Preferences.SetInt("Magnet", 2);
        Assert.Equal(2, SaveData.Magnet);
        // Writing behind the property's back has no effect on a level that was read before: it
        // stays 2. The setter updates both the remembered level and the store, which is why both
        // give 3 at the end.
        Preferences.SetInt("Magnet", 4);
        Assert.Equal(2, SaveData.Magnet);
        SaveData.Magnet = 3;
        Assert.Equal((3, 3), (SaveData.Magnet, Preferences.GetInt("Magnet")));
    });

    [Fact]
    public void Numbered_entries_have_their_own_keys_and_defaults() => Playtest.Launch(static _ =>
    {
        SaveData.SetShoppingItemCurrent(1, 3);
        SaveData.SetShoppingItemTotal(1, 8);
        SaveData.SetWeeklyChallengeClaimed(12, 1);
        SaveData.SetCatAdProgress(2, 4);
        // Cat ad progress adds up where the other setters replace: 4 and then 1 read back as 5.
        SaveData.SetCatAdProgress(2, 1);

        Assert.Equal(["ShoppingItem1Current", "ShoppingItem1Total", "WeeklyChallengeClaimed12", "CATADPROGRESS2"], Preferences.Keys);
        Assert.Equal((3, 8, 5), (SaveData.GetShoppingItemCurrent(1), SaveData.GetShoppingItemTotal(1), SaveData.GetCatAdProgress(2)));
        // Item 2 was never written, so these are the defaults: -1 for the current count and 10 for
        // the total.
        Assert.Equal((-1, 10), (SaveData.GetShoppingItemCurrent(2), SaveData.GetShoppingItemTotal(2)));
    });

    [Fact]
    public void Secure_entries_hold_any_number_and_only_1_is_true() => Playtest.Launch(static _ =>
    {
        // The default of 99 is none of these numbers, so a failed check of the pair would show.
        // The smallest int is included because it has no positive counterpart.
        foreach (int number in (int[])[0, -7, int.MinValue, int.MaxValue])
        {
            SaveData.SetIntSecure("number", number);
            Assert.Equal(number, SaveData.GetIntSecure("number", 99));
        }
        Assert.True(SaveData.GetBoolSecure("flag", true));
        // With a default of true, a stored 2 still reads as false: the default applies only to a
        // missing entry.
        Preferences.SetInt(SaveData.ScrambleStringFlip("flag"), 2);
        Assert.False(SaveData.GetBoolSecure("flag", true));
    });

    // Each character has a place of its own, so texts collide only where two characters do.
    [Fact]
    public void The_scrambler_keeps_every_character_of_a_key_or_number_apart_and_never_changes() => Playtest.Launch(static _ =>
    {
        // These are the 91 characters from the space to "z". Trying each in both places of a
        // two-character text gives 8,281 pairs, which must all scramble differently.
        var characters = Enumerable.Range(' ', 'z' - ' ' + 1).Select(code => (char)code).ToList();
        List<string> pairs = [.. characters.SelectMany(even => characters.Select(odd => $"{even}{odd}"))];

        Assert.Distinct(pairs.Select(SaveData.ScrambleStringFlip));
        // Fixed results guard entries that are already on players' devices: with another mapping,
        // the game would look for them under other keys.
        Assert.Equal("hoYhHnbv", SaveData.ScrambleStringFlip("GemValue"));
        Assert.Equal("4.3", SaveData.ScrambleStringFlip("-12"));
    });

    /// <summary>A different value for each property; for a flag, the opposite of its default.</summary>
    private static IEnumerable<(PropertyInfo Property, object Value)> Samples() => typeof(SaveData).GetProperties()
        .OrderBy(property => property.Name)
        .Select((property, index) => (property, property.PropertyType == typeof(bool)
            ? property.Name is not ("CharacterOneUnlocked" or "ShowingNewMissionTag" or "ShowingNewDailyMissionTag")
            : Convert.ChangeType(100 + index, property.PropertyType, CultureInfo.InvariantCulture)));
}
