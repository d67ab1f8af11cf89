namespace Pellory.Game.Foundation.Utilities;

/// <summary>A value record kept in the store as JSON text.</summary>
public abstract class QVPrefS<T> : QVPrefRecord<T> where T : struct
{
    protected QVPrefS(string key) : base(key) => EditorDebug.Log($"QVPrefS:{key}\n");
}
