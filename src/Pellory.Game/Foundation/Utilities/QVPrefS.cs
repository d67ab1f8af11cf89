namespace Pellory.Game.Foundation.Utilities;

/// <summary>A value record kept in the store as JSON text.</summary>
public abstract class QVPrefS<T> : QVPref where T : struct
{
    protected QVPrefS(string key) : base(key) => EditorDebug.Log($"QVPrefS:{key}\n");

    public abstract T Value { get; set; }

    protected T data { get; set; }

    public override void SaveData()
    {
        EditorDebug.Log($"QVPrefC SaveData:{key}");
        Store(data);
    }
}
