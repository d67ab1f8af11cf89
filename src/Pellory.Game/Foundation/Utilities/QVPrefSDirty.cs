namespace Pellory.Game.Foundation.Utilities;

/// <summary>A value record read from the store when this is made, and written on every set.</summary>
public sealed class QVPrefSDirty<T> : QVPrefS<T> where T : struct
{
    public QVPrefSDirty(string key, T defaultValue) : base(key)
    {
        data = defaultValue;
        ReadNow();
    }

    public override T Value { get => data; set => Write(value); }
}
