using System.Runtime.CompilerServices;
using System.Text.Json;
using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A list kept in the store as a JSON array, which may save itself on every change.</summary>
/// <remarks>Two are equal when they hold the very same list.</remarks>
public abstract class QVPrefList<T> : QVPref
{
    protected QVPrefList(string key, bool autosave) : base(key)
    {
        this.autosave = autosave;
        EditorDebug.Log($"QVPrefList Create:{key}");
    }

    public abstract EventList<T> Value { get; set; }

    protected bool autosave { get; }

    /// <summary>None until the list is loaded or set.</summary>
    protected EventList<T>? data { get; set; }

    public static bool operator ==(QVPrefList<T>? a, QVPrefList<T>? b) => HoldSame(a, b, static pref => pref.Value);

    public static bool operator !=(QVPrefList<T>? a, QVPrefList<T>? b) => !(a == b);

    public override void SaveData()
    {
        EditorDebug.Log($"QVPrefList SaveData:{key}");
        Store(data);
    }

    public void AddAutoSave()
    {
        if (autosave && data is not null) data.OnChangeEvent += SaveData;
    }

    public override bool Equals(object? obj) => obj is QVPrefList<T> other && this == other;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Value);

    /// <summary>An entry that is missing or does not parse gives an empty list; the second is logged.</summary>
    protected EventList<T> LoadList()
    {
        string text = Preferences.GetText(key);
        EventList<T>? list = null;
        try
        {
            if (text.Length > 0) list = JsonSerializer.Deserialize<EventList<T>>(text, Json);
        }
        catch (JsonException exception)
        {
            LogLoadFailure<T>(exception);
        }
        data = list ?? new();
        AddAutoSave();
        return data;
    }

    /// <summary>Takes another list in place of the one held, and saves it.</summary>
    protected void Replace(EventList<T> list)
    {
        if (ReferenceEquals(list, data)) return;
        data = list;
        AddAutoSave();
        SaveData();
    }
}
