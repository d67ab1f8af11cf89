using SkiaSharp;

namespace Pellory.Engine.Graphics;

/// <summary>Keeps the rasters of pictures, up to a budget; those not drawn for the longest time go first.</summary>
internal static class RasterCache
{
    private const int BudgetInScreens = 24;

    // What an entry costs besides its pixels, so that tiny ones cannot pile up without end.
    private const int OverheadInPixels = 1024;

    private static readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> Entries = [];
    private static readonly LinkedList<(Key Key, SKImage Image)> ByLastUse = [];
    private static long _pixels;

    public static SKImage Get(Picture picture, SKSize size, float scale)
    {
        var key = new Key(picture, (int)MathF.Round(size.Width), (int)MathF.Round(size.Height), scale);
        if (Entries.TryGetValue(key, out var entry)) ByLastUse.Remove(entry);
        else entry = Add(key, picture.Rasterise(size, scale));
        ByLastUse.AddLast(entry);
        return entry.Value.Image;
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

    private static LinkedListNode<(Key, SKImage)> Add(Key key, SKImage image)
    {
        _pixels += Cost(image);
        long budget = (long)BudgetInScreens * Display.Width * Display.Height;
        while (_pixels > budget && ByLastUse.First is { } oldest) Remove(oldest);
        return Entries[key] = new((key, image));
    }

    private static void Remove(LinkedListNode<(Key Key, SKImage Image)> entry)
    {
        Entries.Remove(entry.Value.Key);
        ByLastUse.Remove(entry);
        _pixels -= Cost(entry.Value.Image);
        entry.Value.Image.Dispose();
    }

    private static int Cost(SKImage image) => image.Width * image.Height + OverheadInPixels;

    private readonly record struct Key(Picture Picture, int Width, int Height, float Scale);
}
