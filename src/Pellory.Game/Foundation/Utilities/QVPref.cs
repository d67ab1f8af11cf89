using System.Text.Json;
using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>One value bound to one key of the preference store, kept in memory; it never flushes the store.</summary>
public abstract class QVPref(string key)
{
    // Fields as well as properties, so that a value record with plain fields comes back whole.
    private protected static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    protected string key { get; } = key;

    public bool HasKey => Preferences.HasKey(key);

    /// <summary>Writes the value held in memory to the store; the simple kinds write on every change and need nothing here.</summary>
    public virtual void SaveData() { }

    /// <summary>False when there is no entry, or when its text does not parse; the second is logged.</summary>
    private protected bool TryLoad<T>(out T? value)
    {
        value = default;
        if (!HasKey) return false;
        try
        {
            value = JsonSerializer.Deserialize<T>(Preferences.GetText(key), Json);
            return true;
        }
        catch (JsonException exception)
        {
            LogLoadFailure<T>(exception);
            return false;
        }
    }

    /// <summary>Whether both are missing, or both hold the very same object.</summary>
    private protected static bool HoldSame<TPref>(TPref? a, TPref? b, Func<TPref, object?> held) where TPref : QVPref =>
        a is null ? b is null : b is not null && ReferenceEquals(held(a), held(b));

    private protected void LogLoadFailure<T>(JsonException exception) =>
        EditorDebug.LogWarning("SetUpPref:\"{0}\" of type {1} caught exception:\n{2}", key, typeof(T).Name, exception.Message);

    private protected void Store<T>(T value) => Preferences.SetText(key, JsonSerializer.Serialize(value, Json));
}
