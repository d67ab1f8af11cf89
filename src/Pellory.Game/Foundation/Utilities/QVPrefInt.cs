using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>An int entry of the store, read on first use.</summary>
public sealed class QVPrefInt : QVPrefSimple<int>
{
    public QVPrefInt(string key, int defaultValue) : base(key, defaultValue, Preferences.GetInt, Preferences.SetInt) =>
        EditorDebug.Log(FormattableString.Invariant($"QVPrefInt: {key}\nDefault:{defaultValue}"));
}
