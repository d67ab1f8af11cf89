using SkiaSharp;

namespace Pellory.Engine.Graphics;

/// <summary>Keeps the rasters of pictures, up to a budget; those not drawn for the longest time go first.</summary>
internal static class RasterCache
{
    private const int BudgetInScreens = 24;

    // What an entry costs besides its pixels, so that tiny ones cannot pile up without end.
    private const int OverheadInPixels = 1024;

    private static readonly Dictionary<Key, LinkedListNode<(Key Key, Raster Raster)>> Entries = [];
    private static readonly LinkedList<(Key Key, Raster Raster)> ByLastUse = [];
    private static long _pixels;

    public static Raster Get(Picture picture, SKSize size, float scale)
    {
        var key = new Key(picture, (int)MathF.Round(size.Width), (int)MathF.Round(size.Height), scale);
        if (Entries.TryGetValue(key, out var entry)) ByLastUse.Remove(entry);
        else entry = Add(key, new(picture.Rasterise(size, scale)));
        ByLastUse.AddLast(entry);
        return entry.Value.Raster;
    }

    /// <summary>For a picture that now paints something else.</summary>
    public static void Forget(Picture picture)
    {
        for (var entry = ByLastUse.First; entry is not null;)
        {
            var next = entry.Next;
            if (entry.Value.Key.Picture == picture) Remove(entry);
            entry = next;
        }
    }

    private static LinkedListNode<(Key, Raster)> Add(Key key, Raster raster)
    {
        _pixels += Cost(raster.Image);
        long budget = (long)BudgetInScreens * Display.Width * Display.Height;
        while (_pixels > budget && ByLastUse.First is { } oldest) Remove(oldest);
        return Entries[key] = new((key, raster));
    }

    private static void Remove(LinkedListNode<(Key Key, Raster Raster)> entry)
    {
        Entries.Remove(entry.Value.Key);
        ByLastUse.Remove(entry);
        _pixels -= Cost(entry.Value.Raster.Image);
        entry.Value.Raster.Image.Dispose();
    }

    private static int Cost(SKImage image) => image.Width * image.Height + OverheadInPixels;

    private readonly record struct Key(Picture Picture, int Width, int Height, float Scale);
}
