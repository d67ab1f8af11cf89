using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Pellory.Engine.Graphics;

/// <summary>Flat art that is sharp at any size: it is rasterised when first drawn, once for each size on screen.</summary>
public sealed partial class Picture
{
    private static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Func<Vector2> _measure;
    private readonly Action<SKCanvas, SKSize> _paint;
    private readonly float _bleed;
    private Vector2? _nativeSize;
    private Texture? _texture;
    private SKRectI? _textureRect;
    private Photograph? _photograph;

    private Picture(string name, Func<Vector2> measure, Action<SKCanvas, SKSize> paint, float bleed = 0) =>
        (Name, _measure, _paint, _bleed) = (name, measure, paint, bleed);

    public string Name { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 NativeSize => _nativeSize ??= _measure();

    /// <summary>The texture that this was cut from, or else one of its own at its native size.</summary>
    public Texture Texture => _texture ??=
        Texture.Paint(Name, TextureRect.Width, TextureRect.Height, canvas => _paint(canvas, TextureRect.Size));

    /// <summary>Where this lies in <see cref="Texture"/>, in pixels from its top left corner.</summary>
    public SKRectI TextureRect => _textureRect ??= SKRectI.Create((int)MathF.Ceiling(NativeSize.X), (int)MathF.Ceiling(NativeSize.Y));

    /// <summary>
    /// <paramref name="paint"/> fills the size that it is given, in canvas units from the top left corner.
    /// It may stray outside by <paramref name="bleed"/>, as a shadow does.
    /// </summary>
    public static Picture Paint(string name, Vector2 nativeSize, Action<SKCanvas, SKSize> paint, float bleed = 0) =>
        new(name, () => nativeSize, paint, bleed);

    public static Picture FromTexture(Texture texture) => FromTexture(texture.Name, texture, SKRectI.Create(texture.Width, texture.Height));

    public static Picture FromTexture(string name, Texture texture, SKRectI rect)
    {
        return new(name, () => new(rect.Width, rect.Height), Copy) { _texture = texture, _textureRect = rect };

        void Copy(SKCanvas canvas, SKSize size) => canvas.DrawImage(texture.Image, rect, SKRect.Create(size), Smoothly);
    }

    /// <summary>For the UI: drawing it is what has the photograph taken.</summary>
    public static Picture FromPhotograph(string name, Vector2 nativeSize, Photograph photograph)
    {
        return new(name, () => nativeSize, Copy) { _photograph = photograph };

        void Copy(SKCanvas canvas, SKSize size)
        {
            if (photograph.Image is { } image) canvas.DrawImage(image, SKRect.Create(size), Smoothly);
        }
    }

    /// <summary>The native size is that of the view box, unless another is given.</summary>
    public static Picture FromSvg(string name, string svg, Vector2? nativeSize = null) => FromSvg(name, new Lazy<string>(svg), nativeSize);

    /// <summary>The stream is opened when it is first needed.</summary>
    public static Picture FromSvg(string name, Func<Stream> open, Vector2? nativeSize = null) => FromSvg(name, new Lazy<string>(() =>
    {
        using var reader = new StreamReader(open());
        return reader.ReadToEnd();
    }), nativeSize);

    public override string ToString() => $"{Name} ({nameof(Picture)})";

    private static Picture FromSvg(string name, Lazy<string> svg, Vector2? nativeSize)
    {
        var parsed = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg.Value));
        return new(name, () => nativeSize ?? MeasureSvg(name, svg.Value), (canvas, size) =>
        {
            var drawing = parsed.Value.Picture ?? throw new InvalidDataException($"The picture {name} is no SVG.");
            canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }

    // Reading the first tag spares a launch without a window the whole SVG library.
    private static Vector2 MeasureSvg(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var width, var height]
            ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"The picture {name} has no view box.");
    }
}
