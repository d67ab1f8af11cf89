using System.Collections.Concurrent;
using System.Text;

namespace Pellory.Game.Foundation.Utilities;

// Texts are written as ASCII, unless an encoding is given.
public static partial class IOUtilities
{
    private static readonly ConcurrentDictionary<string, Lock> writesOpen = [];

    public static bool CreateDataAtPath(string path, string text, bool overwrite) =>
        CreateDataAtPath(path, text, Encoding.ASCII, overwrite);

    public static bool CreateDataAtPath(string path, string text, Encoding encoding, bool overwrite) =>
        CreateDataAtPath(path, encoding.GetBytes(text), overwrite);

    /// <param name="overwrite">When false, a file that is in the way is kept and the data goes to a copy beside it.</param>
    public static bool CreateDataAtPath(string path, byte[] data, bool overwrite)
    {
        CreateFolderOf(path);
        if (!overwrite && !GenerateOverwritePath(ref path))
        {
            Log.Error("FAILED - CreateDataAtPath\nfailed to create an overwrite path");
            return false;
        }
        File.WriteAllBytes(path, data);
        return true;
    }

    /// <summary>Changes a path that is taken to that of the first free numbered copy.</summary>
    public static bool GenerateOverwritePath(ref string path)
    {
        string stem = Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path));
        string extension = Path.GetExtension(path);
        for (int copy = 0; copy < int.MaxValue; copy++)
        {
            if (!File.Exists(path)) return true;
            path = $"{stem} - Copy ({copy}){extension}";
        }
        Log.Error("Overflow error on files copied");
        return false;
    }

    /// <summary>Stamps the line with the host's local time and offset, not the machine's.</summary>
    public static bool AppendToLog(FileLogger.FileLoggerClassification classification, string path, string text, bool create) =>
        AppendToFileAtPath(
            path, $"({classification}) {Host.Current.Time.GetLocalNow():yyyy-MM-dd HH:mm:ss zzz} - {text}{Environment.NewLine}", create);

    public static bool AppendToFileAtPath(string path, string text, bool create) => AppendToFileAtPath(path, text, Encoding.ASCII, create);

    public static bool AppendToFileAtPath(string path, string text, Encoding encoding, bool create) =>
        AppendToFileAtPath(path, encoding.GetBytes(text), create);

    /// <summary>Safe to call from any thread.</summary>
    public static bool AppendToFileAtPath(string path, byte[] data, bool create)
    {
        if (!create && !File.Exists(path)) return Fail(Log.Error, "AppendToFileAtPath", path);
        CreateFolderOf(path);

        // The file is also created under the lock, or one thread's empty file could replace another's first line.
        lock (writesOpen.GetOrAdd(path, static _ => new())) File.AppendAllBytes(path, data);
        return true;
    }

    private static void CreateFolderOf(string path) => new FileInfo(path).Directory?.Create();
}
