namespace Pellory.Engine.UI;

/// <summary>A control that holds a value and shows it.</summary>
public abstract class ValueControl<T> : Control where T : struct, IEquatable<T>
{
    private T _value;

    /// <summary>Raised for every new value, whether the player chose it or the game did.</summary>
    public Action<T>? Changed { get; set; }

    public T Value
    {
        get => Limit(_value);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (!Value.Equals(before)) Changed?.Invoke(Value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(T value)
    {
        _value = value;
        ShowValue();
    }

    protected virtual T Limit(T value) => value;

    protected abstract void ShowValue();

    protected override void Activated()
    {
        base.Activated();
        ShowValue();
    }
}
