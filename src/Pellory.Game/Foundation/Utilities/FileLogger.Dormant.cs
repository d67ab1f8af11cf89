/*
 * Works out the name and folder of a log file from the launch time, and offers a cleanup of that
 * folder; the logging calls here report success without writing.
 */
namespace Pellory.Game.Foundation.Utilities;

// The log file, which nothing writes.
public static partial class FileLogger
{
    private static string? logDate;

    public enum FileLoggerClassification
    {
        LOG,
        WARNING,
        ERROR,
    }

    public static DateTime ApplicationStartTime => Clock.Now.AddSeconds(-Clock.RealTime);

    /// <summary>
    /// Kept from the first read, so that the file name stays the same although the start time is
    /// computed anew at each call.
    /// </summary>
    public static string LogDate => logDate ??= ApplicationStartTime.ToString("yyyy-MMM-dd HH-mm-ss");

    public static string LogFileName => $"Log {LogDate}.txt";

    public static string LogDirectory => Path.Combine(Host.Current.DataFolder, "Logs");

    public static string LogPath => Path.Combine(LogDirectory, LogFileName);

    public static bool LogToFile(FileLoggerClassification classification, string path, string message) => true;

    public static bool LogToFile(FileLoggerClassification classification, string path, string format, params object?[] args) =>
        LogToFile(classification, path, string.Format(format, args));

    /// <summary>
    /// The age limit is 24 hours, and folders are left in place.
    /// </summary>
    public static void ClearOldLogs() =>
        IOUtilities.DeleteDirectoryDataOlderThanTimeSpan(LogDirectory, TimeSpan.FromHours(24), deleteFolders: false);
}
