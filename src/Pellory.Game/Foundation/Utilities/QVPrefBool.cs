using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A yes or no kept in the store as the int 1 or 0; any other number reads as no.</summary>
public sealed class QVPrefBool : QVPref
{
    private bool firstGet = true;
    private bool data;

    public QVPrefBool(string key, bool defaultValue) : base(key)
    {
        data = defaultValue;
        EditorDebug.Log($"QVPrefBool: {key}\nDefault:{defaultValue}");
    }

    public bool Value
    {
        get => firstGet ? SetUpPref() : data;
        set
        {
            (data, firstGet) = (value, false);
            SetBool(key, value);
        }
    }

    public static bool GetBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public bool SetUpPref()
    {
        firstGet = false;
        return data = GetBool(key, data);
    }
}
