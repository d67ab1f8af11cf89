/*
 * Checks preferences that wrap one stored entry each: simple values, records kept as JSON and
 * lists. One Installation is launched several times, so what an earlier launch wrote is what a
 * later one reads. The tests cover when an entry is read, when it is written, what damaged text
 * leads to and when two preferences count as equal. Clean and Dirty variants are used on the same
 * keys, so they must agree on the stored format.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class QVPrefTests
{
    [Fact]
    public void Simple_values_read_their_entry_on_first_use_and_write_it_on_every_set()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            Preferences.SetInt("Lives", 9);
            Preferences.SetInt("Sound", 2);
            Preferences.SetText("Name", "Tom");
            game.Quit();
        });
        installation.Launch(static game =>
        {
            // The set value wins over both the stored 9 and the default 5, and the last launch
            // shows that it was written without a separate save.
            var lives = new QVPrefInt("Lives", 5) { Value = 3 };
            Assert.Equal(3, lives.Value);
            // The entry holds 2, which reads as false, and the default of true does not apply
            // because the key exists.
            Assert.False(new QVPrefBool("Sound", true).Value);
            Assert.Equal("Tom", new QVPrefString("Name", "Ann").Value);

            // The entry is stored after the object is built and is still found, so reading happens
            // on first use and not in the constructor.
            var speed = new QVPrefFloat("Speed", 1.5f);
            Preferences.SetFloat("Speed", 2.5f);
            Assert.Equal(2.5f, speed.Value);
            speed.Value = 4;

            Assert.Contains("QVPrefBool: Sound\nDefault:True", game.LogLines);
            game.Quit();
        });
        installation.Launch(static _ =>
        {
            Assert.Equal((3, 4f), (Preferences.GetInt("Lives"), Preferences.GetFloat("Speed")));
            // Building a preference does not create its entry, so the static read that follows
            // falls back to its own default.
            Assert.False(new QVPrefBool("Music", false).HasKey);
            Assert.True(QVPrefBool.GetBool("Music", true));
        });
    }

    [Fact]
    public void A_record_is_written_when_another_object_is_set_and_comes_back_equal()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            var cap = new Outfit("cap", 1);
            var outfit = new QVPrefCClean<Outfit>("Outfit", cap);
            Assert.Same(cap, outfit.Value);
            // Setting the very object already held writes nothing. The equal but separate record
            // set next is written, so the test is by reference and not by value.
            outfit.Value = cap;
            Assert.False(outfit.HasKey);
            outfit.Value = new("cap", 1);
            Assert.True(outfit.HasKey);
            outfit.Value = new("crown", 3);

            var spot = new QVPrefSClean<Spot>("Spot", default) { Value = new(2, 4) };
            // The entry is deleted behind the preference's back. A struct has no identity to
            // compare, and setting an equal value writes it again.
            Preferences.Delete("Spot");
            spot.Value = new(2, 4);
            Assert.True(spot.HasKey);
            game.Quit();
        });
        installation.Launch(static _ =>
        {
            // Values written through the Clean variants are read through the Dirty ones here.
            Assert.Equal(new Outfit("crown", 3), new QVPrefCDirty<Outfit>("Outfit", null).Value);
            Assert.Equal(new Spot(2, 4), new QVPrefSDirty<Spot>("Spot", default).Value);
            Assert.Equal(new Spot(2, 4), new QVPrefSClean<Spot>("Spot", default).Value);
        });
    }

    [Fact]
    public void Saving_a_lazy_value_that_was_never_used_keeps_what_is_stored()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            _ = new QVPrefCClean<Outfit>("Outfit", null) { Value = new("crown", 3) };
            _ = new QVPrefSClean<Spot>("Spot", default) { Value = new(2, 4) };
            // Setting a whole list stores it even with autosave off.
            _ = new QVPrefListClean<int>("Scores", autosave: false) { Value = [7] };
            game.Quit();
        });
        installation.Launch(static game =>
        {
            // Nothing has read these values yet, so the objects know just their defaults. SaveData
            // must not write those over the stored crown, spot and scores.
            new QVPrefCClean<Outfit>("Outfit", new("cap", 1)).SaveData();
            new QVPrefSClean<Spot>("Spot", default).SaveData();
            new QVPrefListClean<int>("Scores", autosave: true).SaveData();
            game.Quit();
        });
        installation.Launch(static _ =>
        {
            Assert.Equal(new Outfit("crown", 3), new QVPrefCClean<Outfit>("Outfit", null).Value);
            Assert.Equal(new Spot(2, 4), new QVPrefSClean<Spot>("Spot", default).Value);
            Assert.Equal([7], new QVPrefListDirty<int>("Scores", autosave: false).Value);
        });
    }

    /// <summary>
    /// Autosave governs changes made inside the list. Assigning a new list writes "[]" at once, and
    /// with autosave off the later Add leaves that text stale until SaveData. With autosave on, the
    /// assigned list must be watched as well, or the third case would stay at "[]".
    /// </summary>
    [Theory]
    [InlineData(true, false, "[4]")]
    [InlineData(false, false, null)]
    [InlineData(true, true, "[4]")]
    [InlineData(false, true, "[]")]
    public void A_list_with_autosave_writes_itself_on_each_change(bool autosave, bool setNewList, string? storedAfterAdding) =>
        Playtest.Launch((autosave, setNewList, storedAfterAdding), static (_, c) =>
        {
            var scores = new QVPrefListClean<int>("Scores", c.autosave);
            if (c.setNewList) scores.Value = [];
            scores.Value.Add(4);
            Assert.Equal(c.storedAfterAdding, Preferences.HasKey("Scores") ? Preferences.GetText("Scores") : null);

            scores.SaveData();
            Assert.Equal("[4]", Preferences.GetText("Scores"));
        });

    [Fact]
    public void A_stored_text_that_no_longer_parses_gives_the_default_and_stays_until_the_next_save() => Playtest.Launch(static game =>
    {
        // Both texts are cut off in the middle, so parsing them throws.
        Preferences.SetText("Outfit", "{\"Hat\":");
        Preferences.SetText("Scores", "[1,");
        var cap = new Outfit("cap", 1);

        Assert.Same(cap, new QVPrefCDirty<Outfit>("Outfit", cap).Value);
        Assert.Same(cap, new QVPrefCClean<Outfit>("Outfit", cap).Value);
        Assert.Empty(new QVPrefListDirty<int>("Scores", autosave: false).Value);
        // Reading falls back to the default but leaves the damaged text in place, so the stored
        // data is not lost merely by being looked at.
        Assert.Equal("{\"Hat\":", Preferences.GetText("Outfit"));
        Assert.Contains(game.LogEntries, entry =>
            entry.Level == LogLevel.Warning && entry.Message.StartsWith("SetUpPref:\"Outfit\" of type Outfit caught exception:\n", StringComparison.Ordinal));
        // For a list the message names the element type, Int32.
        Assert.Contains(game.LogEntries, entry =>
            entry.Level == LogLevel.Warning && entry.Message.StartsWith("SetUpPref:\"Scores\" of type Int32 caught exception:\n", StringComparison.Ordinal));
    });

    [Fact]
    public void Two_prefs_are_equal_only_when_they_hold_the_very_same_object() => Playtest.Launch(static _ =>
    {
        // Same key and equal records, yet two objects, so the preferences differ until one takes
        // over the other's object.
        var first = new QVPrefCDirty<Outfit>("Outfit", new("cap", 1));
        var second = new QVPrefCDirty<Outfit>("Outfit", new("cap", 1));
        Assert.True(first != second);
        second.Value = first.Value;
        Assert.True(first == second);
        Assert.False(first == null);
        // Two nulls count as equal, so the operator must not call a member on its left side before
        // checking it.
        Assert.True((QVPrefC<Outfit>?)null == null);

        var scores = new QVPrefListClean<int>("Scores", autosave: false);
        var others = new QVPrefListDirty<int>("Scores", autosave: false);
        Assert.True(scores != others);
        others.Value = scores.Value;
        // A Clean and a Dirty list compare equal once they share one list; the variant plays no
        // part.
        Assert.True(scores == others && scores.Equals(others));
    });

    /// <summary>
    /// Outfit is a class and Spot a struct, which lets the tests cover both the C and the S
    /// preferences, where identity counts and where it does not.
    /// </summary>
    private sealed record Outfit(string Hat, int Size);

    private readonly record struct Spot(int X, int Y);
}
