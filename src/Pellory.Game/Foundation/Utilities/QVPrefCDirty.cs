namespace Pellory.Game.Foundation.Utilities;

/// <summary>A record read from the store when this is made, and written whenever another object is set.</summary>
public sealed class QVPrefCDirty<T> : QVPrefC<T> where T : class
{
    public QVPrefCDirty(string key, T? defaultValue) : base(key)
    {
        data = defaultValue;
        ReadNow();
    }

    public override T? Value
    {
        get => data;
        set
        {
            if (!ReferenceEquals(value, data)) Write(value);
        }
    }
}
