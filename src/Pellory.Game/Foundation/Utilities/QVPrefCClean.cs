namespace Pellory.Game.Foundation.Utilities;

/// <summary>A record read from the store on first use, and written whenever another object is set.</summary>
public sealed class QVPrefCClean<T> : QVPrefC<T> where T : class
{
    private bool firstGet = true;

    public QVPrefCClean(string key, T? defaultValue) : base(key) => data = defaultValue;

    public override T? Value
    {
        get
        {
            if (firstGet) SetUpPref();
            return data;
        }
        set
        {
            if (ReferenceEquals(value, data)) return;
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
        if (TryLoad(out T? loaded)) data = loaded;
    }
}
