using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A float entry of the store, read on first use.</summary>
public sealed class QVPrefFloat : QVPrefSimple<float>
{
    public QVPrefFloat(string key, float defaultValue) : base(key, defaultValue, Preferences.GetFloat, Preferences.SetFloat) =>
        EditorDebug.Log(FormattableString.Invariant($"QVPrefFloat: {key}\nDefault:{defaultValue}"));
}
