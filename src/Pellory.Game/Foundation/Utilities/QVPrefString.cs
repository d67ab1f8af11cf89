using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A text entry of the store, read on first use.</summary>
public sealed class QVPrefString : QVPref
{
    private bool firstGet = true;
    private string data;

    public QVPrefString(string key, string defaultValue) : base(key)
    {
        data = defaultValue;
        EditorDebug.Log($"QVPrefString: {key}\nDefault:{defaultValue}");
    }

    public string Value
    {
        get => firstGet ? SetUpPref() : data;
        set
        {
            (data, firstGet) = (value, false);
            Preferences.SetText(key, value);
        }
    }

    public string SetUpPref()
    {
        firstGet = false;
        return data = Preferences.GetText(key, data);
    }
}
