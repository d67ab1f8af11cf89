namespace Pellory.Game.Rewards.House;

public sealed partial class HouseBuilding
{
    // A variant whose name holds this is owned from the start.
    private const string UnlockedMark = " 0";

    /// <summary>For the editor: every room and variant locked, every selection 0, and the rooms' names written into their items.</summary>
    public void DeleteSaves()
    {
        RoomIndex = 0;
        foreach (var room in rooms)
        {
            room.Unlocked = false;
            foreach (var item in room.items)
            {
                item.roomName = room.name;
                item.CurrentItemIndex = 0;
                foreach (var variant in item.data)
                {
                    variant.roomName = room.name;
                    variant.Unlocked = false;
                }
            }
        }
    }

    /// <summary>
    /// For the editor: the rooms, their items and the items' variants become those of the folders, each level named by the
    /// entries of the folder above; each variant takes its picture and its template from its own folder.
    /// </summary>
    public void AssignItems(HouseFolders folders)
    {
        Match(rooms, GetFileNames(folders.Entries(HouseFolders.House)), room => room.name, (room, name) => room.name = name, name => new Room { name = name });
        foreach (var room in rooms)
        {
            string roomFolder = HouseFolders.House + room.name;
            Match(room.items, GetFileNames(folders.Entries(roomFolder)), item => item.name, (item, name) => item.name = name, name => new Item { name = name });
            foreach (var item in room.items)
            {
                string itemFolder = roomFolder + "/" + item.name;
                Match(item.data, GetFileNames(folders.Entries(itemFolder)), variant => variant.name, (variant, name) => variant.name = name, name => new ItemData { name = name });
                foreach (var variant in item.data) Assign(folders, itemFolder, variant);
                item.data.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
            }
        }
    }

    /// <summary>Each name once, in the order first met: a file's name up to its first dot, so that a folder's companion file names the folder.</summary>
    public static IReadOnlyList<string> GetFileNames(IEnumerable<string> entries) =>
        [.. entries.Select(entry => entry.IndexOf('.', StringComparison.Ordinal) is > 0 and var dot ? entry[..dot] : entry).Distinct()];

    // A name without a record gets one, at the place that the names added so far give it; an unnamed record there takes the name instead.
    private static void Match<T>(List<T> records, IReadOnlyList<string> names, Func<T, string> nameOf, Action<T, string> rename, Func<string, T> create)
    {
        int added = 0;
        foreach (string name in names)
        {
            if (records.Exists(record => nameOf(record) == name)) continue;
            if (added < records.Count && nameOf(records[added]) == "") rename(records[added], name);
            else records.Insert(added, create(name));
            added++;
        }
        records.RemoveAll(record => !names.Contains(nameOf(record)));
    }

    private static void Assign(HouseFolders folders, string itemFolder, ItemData variant)
    {
        string folder = itemFolder + "/" + variant.name;
        if (!folders.Exists(folder))
        {
            if (folders.Exists(itemFolder))
            {
                folders.Create(folder);
                Log.Info($"HouseBuilding: Created the folder {folder}. Wait for the editor to detect it.");
            }
            else Log.Error($"HouseBuilding: The item folder {itemFolder} does not exist.");
        }
        variant.sprite = folders.FirstPicture(folder) ?? variant.sprite;
        variant.template = folders.FindTemplate(folder) ?? variant.template;
        variant.Unlocked = variant.name.Contains(UnlockedMark, StringComparison.Ordinal);
    }
}
