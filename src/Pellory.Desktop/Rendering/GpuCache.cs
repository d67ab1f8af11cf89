using System.Runtime.CompilerServices;

namespace Pellory.Desktop.Rendering;

/// <summary>Keeps a copy on the graphics card of each thing that is drawn, for as long as anything else holds the original.</summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _byOriginal = [];
    private readonly List<(WeakReference Original, TCopy Copy)> _all = [];
    private int _sweptAtCollection;

    public TCopy CopyOf(TOriginal original)
    {
        if (_byOriginal.TryGetValue(original, out var copy)) return copy;
        copy = upload(original);
        _byOriginal.Add(original, copy);
        _all.Add((new(original), copy));
        return copy;
    }

    /// <summary>Frees the copies whose originals have been collected. A finalizer could not: it has no context.</summary>
    public void Sweep()
    {
        if (_sweptAtCollection == GC.CollectionCount(0)) return;
        _sweptAtCollection = GC.CollectionCount(0);
        for (int i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Original.IsAlive) continue;
            _all[i].Copy.Dispose();
            _all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in _all) copy.Dispose();
    }
}
