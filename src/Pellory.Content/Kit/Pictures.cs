using SkiaSharp;

namespace Pellory.Content.Kit;

/// <summary>The SVG files that are built into the game.</summary>
public static class Pictures
{
    /// <summary>The one file that is no icon: it is drawn at the size of the canvas.</summary>
    public const string LoadingScreen = "loading-screen";

    private const float IconSize = 256;

    private static readonly Dictionary<(string File, string Name), Picture> Known = [];

    /// <summary><paramref name="file"/> has no folder or extension, and is the name unless <paramref name="shownName"/> is.</summary>
    public static Picture Named(string file, string? shownName = null)
    {
        string name = shownName ?? file;
        if (Known.TryGetValue((file, name), out var picture)) return picture;

        // A misspelt file fails here, also in a launch that never draws it.
        var assembly = typeof(Pictures).Assembly;
        string resource = $"pictures/{file}.svg";
        if (assembly.GetManifestResourceInfo(resource) is null) throw new FileNotFoundException($"There is no picture {file}.", resource);

        Vector2? size = file == LoadingScreen ? null : new Vector2(IconSize);
        return Known[(file, name)] = Picture.FromSvg(name, () => assembly.GetManifestResourceStream(resource)!, size);
    }

    /// <summary>The icon <paramref name="file"/> a quarter turn anticlockwise, for a place that turns it back upright.</summary>
    public static Picture TurnedLeft(string file)
    {
        var upright = Named(file);
        return Picture.Paint($"{file} turned left", upright.NativeSize, (canvas, size) =>
        {
            // An icon is square, so the turn keeps it in its own bounds.
            canvas.RotateDegrees(-90, size.Width / 2, size.Height / 2);
            upright.Draw(canvas, SKRect.Create(size), Color.White);
        });
    }
}
