using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A float entry of the store, read on first use.</summary>
public sealed class QVPrefFloat : QVPref
{
    private bool firstGet = true;
    private float data;

    public QVPrefFloat(string key, float defaultValue) : base(key)
    {
        data = defaultValue;
        EditorDebug.Log(FormattableString.Invariant($"QVPrefFloat: {key}\nDefault:{defaultValue}"));
    }

    public float Value
    {
        get => firstGet ? SetUpPref() : data;
        set
        {
            (data, firstGet) = (value, false);
            Preferences.SetFloat(key, value);
        }
    }

    public float SetUpPref()
    {
        firstGet = false;
        return data = Preferences.GetFloat(key, data);
    }
}
