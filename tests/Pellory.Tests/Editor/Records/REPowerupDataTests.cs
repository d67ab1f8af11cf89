/*
 * Checks a powerup record on its own: what it takes from JSON, whom it tells of a change and what
 * a copy carries over. The reading and copying tests compare the text from ConstructJSONString, so
 * they cover the writer too. The notification test gives its listening scene objects one shared
 * list and reads the order of the calls from it.
 */
using System.Text.Json;
using Pellory.Editor.Records;
using Pellory.Game.Run.Pickups;
using static Pellory.Tests.Editor.Records.Listeners;

namespace Pellory.Tests.Editor.Records;

public sealed class REPowerupDataTests
{
    /// <summary>
    /// A location of two numbers costs the record its type and chance as well: Magnet at 50 with
    /// "0,15" is written as all defaults. A chance of "lots" falls to 0 but leaves type and
    /// location read. Case matters in names, so "magnet" becomes Invincibility, while the number
    /// "16" is taken as RainbowRoad.
    /// </summary>
    [Theory]
    [InlineData("{}", """{"type":"Invincibility","chance":"0","location":"0.00,0.00,0.00","UseGlobalChance":"False"}""")]
    [InlineData("""{ "type": "Magnet", "chance": "12.5", "location": "1.5,1,-3", "UseGlobalChance": "True" }""",
        """{"type":"Magnet","chance":"12.5","location":"1.50,1.00,-3.00","UseGlobalChance":"False"}""")]
    [InlineData("""{ "type": "magnet", "chance": 50, "location": "0,0,15" }""",
        """{"type":"Invincibility","chance":"50","location":"0.00,0.00,15.00","UseGlobalChance":"False"}""")]
    [InlineData("""{ "type": "16", "chance": "lots", "location": "0,0,15" }""",
        """{"type":"RainbowRoad","chance":"0","location":"0.00,0.00,15.00","UseGlobalChance":"False"}""")]
    [InlineData("""{ "type": "Magnet", "chance": "50", "location": "0,15" }""",
        """{"type":"Invincibility","chance":"0","location":"0.00,0.00,0.00","UseGlobalChance":"False"}""")]
    public void A_spawn_point_reads_until_a_value_fails_and_never_reads_the_global_chance(string read, string written) =>
        Playtest.Launch((read, written), static (_, c) =>
            Assert.Equal(c.written, new REPowerupData(JsonDocument.Parse(c.read).RootElement).ConstructJSONString()));

    [Fact]
    public void Every_change_is_told_to_every_scene_object_in_turn_and_marks_the_tile() => Playtest.Launch(static _ =>
    {
        List<string> heard = [];
        var tile = new RETileData("Street");
        var powerup = new REPowerupData();
        var view = new Tile(tile, heard);
        new Powerup(view, powerup, heard, "first");
        new Powerup(view, powerup, heard, "second");
        tile.IsDirty = false;

        // The second pass sets the same values again and must add nothing to the list.
        for (int pass = 0; pass < 2; pass++)
        {
            (powerup.UseGlobalChance, powerup.PowType, powerup.SpawnChance, powerup.Position) = (true, PowerUpType.Magnet, 25, new(1.5f, 0, 3));
        }
        // A different float from 3, but by less than 0.00001, which still counts as the same
        // position and stays silent.
        powerup.Position = new(1.5f, 0, 3.000009f);

        string[] calls = ["global", "type Magnet", "chance 25", "position <1.5, 0, 3>"];
        // Both listeners hear one change, in the order they were made, before either hears the
        // next.
        Assert.Equal(calls.SelectMany(call => new[] { "first: " + call, "second: " + call }), heard);
        Assert.True(tile.IsDirty);
    });

    [Fact]
    public void A_copy_takes_the_kind_chance_and_place_but_not_the_global_chance() => Playtest.Launch(static _ =>
    {
        var powerup = new REPowerupData { UseGlobalChance = true, PowType = PowerUpType.Sprint, SpawnChance = 40, Position = new(0, 1, 2) };
        Assert.Equal(
            """{"type":"Sprint","chance":"40","location":"0.00,1.00,2.00","UseGlobalChance":"False"}""",
            new REPowerupData(powerup).ConstructJSONString());
    });
}
