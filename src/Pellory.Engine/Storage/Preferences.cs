namespace Pellory.Engine.Storage;

/// <summary>The player's saved values.</summary>
/// <remarks>A key holds one int, float or text; read as another kind, it gives the default.</remarks>
public static class Preferences
{
    private static Dictionary<string, Preference> _entries = [];
    private static PreferenceWriter? _writer;
    private static bool _hasChanged;
    private static bool _flushWanted;

    public static IReadOnlyCollection<string> Keys => _entries.Keys;

    public static bool HasKey(string key) => _entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => _entries.GetValueOrDefault(key).Float ?? fallback;

    public static string GetText(string key, string fallback = "") => _entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new(Float: value));

    public static void SetText(string key, string value) => Set(key, new(Text: value));

    public static void Delete(string key) => _hasChanged |= _entries.Remove(key);

    public static void DeleteAll()
    {
        _hasChanged |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>Saves the whole store as it stands at the end of this frame, so that a price and its goods land together.</summary>
    public static void Flush() => _flushWanted = true;

    /// <summary>Waits until all that was flushed in past frames is on disk. False when it could not be written.</summary>
    public static bool FinishWriting() => _writer?.Finish() ?? true;

    internal static void Open(PreferenceFile file)
    {
        _entries = file.Read();
        _writer = new PreferenceWriter(file);
    }

    internal static void Commit()
    {
        if (_flushWanted && _hasChanged)
        {
            _writer?.Submit(new(_entries));
            _hasChanged = false;
        }
        _flushWanted = false;
        _writer?.Advance();
    }

    private static void Set(string key, Preference value)
    {
        _hasChanged |= _entries.GetValueOrDefault(key) != value;
        _entries[key] = value;
    }
}
