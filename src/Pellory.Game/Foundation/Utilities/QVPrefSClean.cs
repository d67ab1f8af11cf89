namespace Pellory.Game.Foundation.Utilities;

/// <summary>A value record read from the store on first use, and written on every set.</summary>
public sealed class QVPrefSClean<T> : QVPrefS<T> where T : struct
{
    public QVPrefSClean(string key, T defaultValue) : base(key) => data = defaultValue;

    public override T Value { get => Read(); set => Write(value); }

    public void SetUpPref() => ReadNow();
}
