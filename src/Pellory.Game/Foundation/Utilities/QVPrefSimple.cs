namespace Pellory.Game.Foundation.Utilities;

/// <summary>A plain entry of the store, read on first use and written on every set.</summary>
public abstract class QVPrefSimple<T> : QVPref
{
    private readonly Func<string, T, T> read;
    private readonly Action<string, T> write;
    private bool firstGet = true;
    private T data;

    protected QVPrefSimple(string key, T defaultValue, Func<string, T, T> read, Action<string, T> write) : base(key) =>
        (data, this.read, this.write) = (defaultValue, read, write);

    public T Value
    {
        get => firstGet ? SetUpPref() : data;
        set
        {
            (data, firstGet) = (value, false);
            write(key, value);
        }
    }

    public T SetUpPref()
    {
        firstGet = false;
        return data = read(key, data);
    }
}
