using System.Text.Json;

namespace Pellory.Engine.Storage;

/// <summary>The preference store on disk: the file itself, and the good copy before it.</summary>
public sealed class PreferenceFile(string folder, Disk disk)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.previous.json";

    private readonly string _path = Path.Combine(folder, Name);
    private readonly string _backupPath = Path.Combine(folder, BackupName);

    /// <summary>Falls back to the previous copy, then to an empty store. A file that cannot be opened at all is an error.</summary>
    public Dictionary<string, Preference> Read()
    {
        if (ReadOrSetAside(_path) is { } entries) return entries;
        if (ReadOrSetAside(_backupPath) is not { } previous) return [];
        Log.Alert($"The saved game was restored from {BackupName}.");
        return previous;
    }

    public void Write(IReadOnlyDictionary<string, Preference> entries) => disk.Replace(_path, PreferenceFormat.Write(entries), _backupPath);

    private Dictionary<string, Preference>? ReadOrSetAside(string path)
    {
        if (!disk.Exists(path)) return null;
        try
        {
            return PreferenceFormat.Read(disk.Read(path));
        }
        catch (JsonException)
        {
            string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !disk.Exists(name));
            disk.Rename(path, aside);
            Log.Alert($"{Path.GetFileName(path)} is damaged; it has been set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }
}
