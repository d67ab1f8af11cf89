using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>An int entry of the store, read on first use.</summary>
public sealed class QVPrefInt : QVPref
{
    private bool firstGet = true;
    private int data;

    public QVPrefInt(string key, int defaultValue) : base(key)
    {
        data = defaultValue;
        EditorDebug.Log(FormattableString.Invariant($"QVPrefInt: {key}\nDefault:{defaultValue}"));
    }

    public int Value
    {
        get => firstGet ? SetUpPref() : data;
        set
        {
            (data, firstGet) = (value, false);
            Preferences.SetInt(key, value);
        }
    }

    public int SetUpPref()
    {
        firstGet = false;
        return data = Preferences.GetInt(key, data);
    }
}
