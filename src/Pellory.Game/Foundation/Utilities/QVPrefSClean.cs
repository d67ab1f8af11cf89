namespace Pellory.Game.Foundation.Utilities;

/// <summary>A value record read from the store on first use, and written on every set.</summary>
public sealed class QVPrefSClean<T> : QVPrefS<T> where T : struct
{
    private bool firstGet = true;

    public QVPrefSClean(string key, T defaultValue) : base(key) => data = defaultValue;

    public override T Value
    {
        get
        {
            if (firstGet) SetUpPref();
            return data;
        }
        set
        {
            (data, firstGet) = (value, false);
            SaveData();
        }
    }

    /// <summary>Reads the stored entry first if nothing was read or set, so that the default never replaces it.</summary>
    public override void SaveData()
    {
        if (firstGet) SetUpPref();
        base.SaveData();
    }

    /// <summary>Keeps the value held when there is no entry or it does not parse.</summary>
    public void SetUpPref()
    {
        firstGet = false;
        if (TryLoad(out T loaded)) data = loaded;
    }
}
