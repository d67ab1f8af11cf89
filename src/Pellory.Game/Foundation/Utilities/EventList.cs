namespace Pellory.Game.Foundation.Utilities;

/// <summary>A list that announces adding and removing; inserting, clearing, sorting and setting an element pass in silence.</summary>
public sealed class EventList<T> : List<T>
{
    public event Action? OnChangeEvent;

    public new void Add(T item)
    {
        base.Add(item);
        OnChangeEvent?.Invoke();
    }

    public new void AddRange(IEnumerable<T> items)
    {
        base.AddRange(items);
        OnChangeEvent?.Invoke();
    }

    /// <summary>Announces the change also when the item was not there.</summary>
    public new bool Remove(T item)
    {
        bool removed = base.Remove(item);
        OnChangeEvent?.Invoke();
        return removed;
    }

    public new void RemoveAt(int index)
    {
        base.RemoveAt(index);
        OnChangeEvent?.Invoke();
    }

    public new void RemoveRange(int index, int count)
    {
        base.RemoveRange(index, count);
        OnChangeEvent?.Invoke();
    }
}
