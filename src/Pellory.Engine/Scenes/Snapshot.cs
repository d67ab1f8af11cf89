using System.Runtime.InteropServices;

namespace Pellory.Engine.Scenes;

/// <summary>A borrowed copy of a list, for calling code that may change the list while it is being walked.</summary>
internal readonly ref struct Snapshot<T>
{
    // Not the shared array pool, whose per-thread state has failed with several copies of the engine in one process.
    private static readonly Stack<List<T>> Spare = [];

    private readonly List<T> _copy;

    public Snapshot(List<T> list)
    {
        _copy = Spare.TryPop(out var spare) ? spare : [];
        _copy.AddRange(list);
    }

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_copy);

    public void Dispose()
    {
        _copy.Clear();
        Spare.Push(_copy);
    }
}
