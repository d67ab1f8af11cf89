/*
 * Checks how HouseBuilding brings its rooms, items and variants into line with a folder tree,
 * matching records to folders by name. One test covers the cutting of names; the other builds a
 * temporary tree, passes it to AssignItems through HouseFolders and compares the result. Records
 * whose name is found stay the same objects with their values, those without a match are dropped,
 * and new names get default values.
 */
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.House;

namespace Pellory.Tests.Game.Rewards.House;

public sealed class HouseFoldersTests
{
    /// <summary>
    /// Names keep the order in which they first turn up, so "Kitchen.meta" and "Kitchen" give one
    /// entry. A dot at the very start doesn't cut, or ".hidden" would become empty.
    /// </summary>
    [Fact]
    public void A_name_is_cut_at_its_first_dot_and_kept_once() =>
        Assert.Equal(
            ["Kitchen", "Bedroom", ".hidden", "Notes", "Cat"],
            HouseBuilding.GetFileNames(["Kitchen.meta", "Kitchen", "Bedroom.meta", ".hidden", "Notes", "Cat.tree.svg", "Cat"]));

    [Fact]
    public void Assigning_items_makes_the_records_those_of_the_folders_and_keeps_what_was_set() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        var root = Directory.CreateTempSubdirectory("house-").FullName;
        try
        {
            string rug = Path.Combine(root, "House Building", "Living Room", "Rug");
            foreach (string folder in (string[])["Bedroom", "Living Room", "Living Room/Rug", "Living Room/Rug/Rug 0"])
            {
                Directory.CreateDirectory(Path.Combine(root, "House Building", folder));
                File.WriteAllText(Path.Combine(root, "House Building", folder + ".meta"), "");
            }
            // This variant has a .meta file but no folder. The name alone must be enough to keep
            // its record, and the missing folder is created, as the last assertion checks.
            File.WriteAllText(Path.Combine(rug, "Rug 1.meta"), "");
            File.WriteAllText(Path.Combine(rug, "Rug 0", "Round.svg"), """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>""");

            var kept = new HouseBuilding.ItemData { name = "Rug 1", price = 300, currencyType = RewardType.Gems };
            var house = new HouseBuilding
            {
                rooms =
                [
                    new() { name = "" },
                    new() { name = "Living Room", items = [new() { name = "Rug", data = [kept, new() { name = "Old Rug" }] }] },
                    new() { name = "Attic" },
                ],
            };
            house.AssignItems(new HouseFolders(root));

            Assert.Equal(["Bedroom", "Living Room"], house.rooms.Select(room => room.name));
            Assert.Empty(house.rooms[0].items);
            var variants = house.rooms[1].items.Single().data;
            Assert.Equal(["Rug 0", "Rug 1"], variants.Select(variant => variant.name));
            // A variant without a record starts at 100 coins, and the first in the list is
            // unlocked. Its picture comes from the SVG in its folder; "Rug 1" has none there, so
            // its sprite stays null.
            Assert.Equal((RewardType.Coins, 100, true), (variants[0].currencyType, variants[0].price, variants[0].Unlocked));
            Assert.NotNull(variants[0].sprite);
            Assert.Same(kept, variants[1]);
            Assert.Equal((RewardType.Gems, 300, false, null), (kept.currencyType, kept.price, kept.Unlocked, kept.sprite));
            Assert.True(Directory.Exists(Path.Combine(rug, "Rug 1")));
        }
        finally
        {
            // The tree is removed even when an assertion above throws.
            Directory.Delete(root, recursive: true);
        }
    });
}
