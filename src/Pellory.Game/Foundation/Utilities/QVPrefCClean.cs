namespace Pellory.Game.Foundation.Utilities;

/// <summary>A record read from the store on first use, and written whenever another object is set.</summary>
public sealed class QVPrefCClean<T> : QVPrefC<T> where T : class
{
    public QVPrefCClean(string key, T? defaultValue) : base(key) => data = defaultValue;

    public override T? Value
    {
        get => Read();
        set
        {
            if (!ReferenceEquals(value, data)) Write(value);
        }
    }

    public void SetUpPref() => ReadNow();
}
