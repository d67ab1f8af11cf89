using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A yes or no kept in the store as the int 1 or 0; any other number reads as no.</summary>
public sealed class QVPrefBool : QVPrefSimple<bool>
{
    public QVPrefBool(string key, bool defaultValue) : base(key, defaultValue, GetBool, SetBool) =>
        EditorDebug.Log($"QVPrefBool: {key}\nDefault:{defaultValue}");

    public static bool GetBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
