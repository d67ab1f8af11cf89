namespace Pellory.Engine.Storage;

/// <summary>Templates, pictures and texts that the game asks for by path.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<object>> Makers = [];
    private static readonly Dictionary<string, WeakReference<object>> Loaded = [];

    public static IReadOnlyCollection<string> Paths => Makers.Keys;

    public static void Define(string path, Func<object> make)
    {
        Makers[path] = make;
        Loaded.Remove(path);
    }

    /// <summary>The same object for as long as anything holds it; none when the path is unknown or leads to something else.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Loaded.TryGetValue(path, out var kept) && kept.TryGetTarget(out object? asset)) return asset as T;
        if (!Makers.TryGetValue(path, out var make)) return null;
        asset = make();
        Loaded[path] = new(asset);
        return asset as T;
    }

    /// <summary>Frees what nothing holds any more, now rather than in the middle of a run, and gives the memory back.</summary>
    public static void ReleaseUnused()
    {
        // Without a window nobody would see the pause later, and a collection now stops every other launch in the process.
        if (!Host.Current.WarmsUpArt) return;
        // Only an aggressive collection returns the pages that the loader's leavings took, rather than keeping them for later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
