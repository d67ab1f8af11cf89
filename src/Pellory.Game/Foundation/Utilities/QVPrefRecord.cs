namespace Pellory.Game.Foundation.Utilities;

/// <summary>A record kept in the store as JSON text, read once: on first use, or when it is made.</summary>
public abstract class QVPrefRecord<T> : QVPref
{
    private bool firstGet = true;

    protected QVPrefRecord(string key) : base(key) { }

    public abstract T Value { get; set; }

    protected T data { get; set; } = default!;

    /// <summary>Reads the stored entry first if nothing was read or set, so that the default never replaces it.</summary>
    public override void SaveData()
    {
        if (firstGet) ReadNow();
        EditorDebug.Log($"QVPrefC SaveData:{key}");
        Store(data);
    }

    protected T Read()
    {
        if (firstGet) ReadNow();
        return data;
    }

    protected void Write(T value)
    {
        (data, firstGet) = (value, false);
        SaveData();
    }

    /// <summary>Keeps the value held when there is no entry or it does not parse.</summary>
    protected void ReadNow()
    {
        firstGet = false;
        // Parsed text is a whole record: null only parses where the record may be missing.
        if (TryLoad(out T? loaded)) data = loaded!;
    }
}
