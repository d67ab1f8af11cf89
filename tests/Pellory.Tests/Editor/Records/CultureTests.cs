/*
 * Checks that the editor's records write and read decimal numbers in one fixed form under device
 * languages that use other separators. It fills a tile with one obstacle, powerup, coin row and
 * coin arc, compares fragments of their JSON, then reads the tile and a segment back under the
 * same culture and compares the values.
 */
using System.Globalization;
using System.Text.Json;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;

namespace Pellory.Tests.Editor.Records;

public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void Every_record_writes_and_reads_its_numbers_with_a_full_stop_whatever_the_device_language(string culture) =>
        Playtest.Launch(culture, static (_, name) =>
        {
            // Set inside the launched body and before any record exists, because the current
            // culture belongs to the running thread or async flow.
            CultureInfo.CurrentCulture = new(name);
            var tile = new RETileData("Street");
            tile.CreateNewObstacle();
            tile.CreateNewPowerup();
            tile.CreateNewCoinSet();
            tile.CreateNewCoinCurve();
            (tile.Obstacles[0].Speed, tile.Obstacles[0].ActivationDistance, tile.Obstacles[0].StartPosition) = (2.5f, -1234.5f, new(-1.5f, 0.25f, 3));
            (tile.Powerups[0].SpawnChance, tile.Powerups[0].Position) = (12.5f, new(1.5f, 0, -0.5f));
            (tile.CoinSetData[0].XOffset, tile.CoinSetData[0].ZOffset) = (-1.5f, 0.126f);
            tile.CoinCurveData[0].CurrentSpeed = 0.45f;
            // 1234.5 would also show up a thousands separator, not just a decimal comma.
            var segment = new RESegmentInstance("Park") { MinSpawn = 0.25f, MaxSpawn = 1234.5f };

            (string Written, string[] Fragments)[] cases =
            [
                (tile.Obstacles[0].ConstructJSONString(), ["\"speed\":2.5,", "\"activationDistance\":-1234.5,", "\"-1.50,0.25,3.00\""]),
                (tile.Powerups[0].ConstructJSONString(), ["\"chance\":\"12.5\"", "\"location\":\"1.50,0.00,-0.50\""]),
                (tile.CoinSetData[0].ConstructEditorJSONString(), ["\"XOffset\":\"-1.50\"", "\"ZOffset\":\"0.13\""]),
                (tile.CoinSetData[0].ConstructJSONString(), ["\"-1.50,0.50,8.13\""]),
                (tile.CoinCurveData[0].ConstructJSONString(), ["\"CurrentSpeed\":\"0.45\""]),
                (segment.ConstructJSONString(), ["\"MinSpawnDistance\":\"0.25\"", "\"MaxSpawnDistance\":\"1234.5\""]),
            ];
            Assert.All(cases, c => Assert.All(c.Fragments, fragment => Assert.Contains(fragment, c.Written)));

            // Reading under the same culture catches a parser that takes the full stop for a group
            // mark, which could turn 2.5 into 25.
            var read = RETileData.CreateFromJSONNode(JsonDocument.Parse(tile.ConstructJSONString()).RootElement);
            Assert.Equal(tile.ConstructJSONString(), read.ConstructJSONString());
            // The row's offset was set to 0.126 but is written with two decimals, so 0.13 is what
            // comes back.
            Assert.Equal((2.5f, 12.5f, 0.13f, 0.45f), (read.Obstacles[0].Speed, read.Powerups[0].SpawnChance, read.CoinSetData[0].ZOffset,
                read.CoinCurveData[0].CurrentSpeed));
            var again = RESegmentInstance.CreateFromJSONNode("", JsonDocument.Parse(segment.ConstructJSONString()).RootElement, _ => null);
            Assert.Equal((0.25f, 1234.5f), (again.MinSpawn, again.MaxSpawn));
        });
}
