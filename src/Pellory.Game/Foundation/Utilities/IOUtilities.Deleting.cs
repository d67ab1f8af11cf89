/*
 * Deletes files and folders by path or by age, both kinds passing as FileSystemInfo through
 * Delete, which logs a missing entry; DeleteIfOlder checks existence and age first, so a missing
 * or younger entry gives false unlogged.
 */
namespace Pellory.Game.Foundation.Utilities;

// Only an empty folder can be deleted, and age counts from creation.
public static partial class IOUtilities
{
    public static bool DeleteDataAtPath(string path) => Delete(new FileInfo(path), path);

    public static bool DeleteDirectoryAtPath(string folder) => Delete(new DirectoryInfo(folder), folder);

    public static bool DeleteDataOlderThanTimeSpan(string path, TimeSpan span) => DeleteIfOlder(new FileInfo(path), span);

    public static void DeleteDirectoryDataOlderThanTimeSpan(string folder, TimeSpan span, bool deleteFolders)
    {
        var directory = new DirectoryInfo(folder);
        if (!directory.Exists) return;
        foreach (var file in directory.GetFiles()) DeleteIfOlder(file, span);
        if (!deleteFolders) return;
        // Files inside subfolders are not aged or removed, so an old subfolder that still holds
        // something throws here and ends the loop.
        foreach (var subfolder in directory.GetDirectories()) DeleteIfOlder(subfolder, span);
    }

    private static bool Delete(FileSystemInfo entry, string path)
    {
        if (!entry.Exists) return Fail(Log.Error, "DeleteDataAtPath", path);
        entry.Delete();
        return true;
    }

    /// <summary>
    /// The limit is strict: with a span of one day, an entry exactly a day old stays.
    /// </summary>
    private static bool DeleteIfOlder(FileSystemInfo entry, TimeSpan span) =>
        entry.Exists && Clock.UtcNow - entry.CreationTimeUtc > span && Delete(entry, entry.FullName);
}
