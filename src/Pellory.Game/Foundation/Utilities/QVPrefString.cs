using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A text entry of the store, read on first use.</summary>
public sealed class QVPrefString : QVPrefSimple<string>
{
    public QVPrefString(string key, string defaultValue) : base(key, defaultValue, Preferences.GetText, Preferences.SetText) =>
        EditorDebug.Log($"QVPrefString: {key}\nDefault:{defaultValue}");
}
