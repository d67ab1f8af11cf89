using System.Reflection;
using SkiaSharp;

namespace Pellory.Engine.Graphics;

/// <summary>The game's one typeface, with a bold weight beside it, read from the assembly that it is published in.</summary>
public static class Typeface
{
    private const string AssemblyFile = "Avalonia.Fonts.Inter.dll";
    private const string Archive = "!AvaloniaResources";
    private const string FontFile = "Inter-Medium.ttf";
    private const string BoldFontFile = "Inter-Bold.ttf";

    private static readonly Lazy<SKTypeface> Loaded = new(() => Load(FontFile));
    private static readonly Lazy<SKTypeface> LoadedBold = new(() => Load(BoldFontFile));

    public static SKTypeface Face => Loaded.Value;

    /// <summary>The same letters in a heavier weight, for a title or a chosen entry.</summary>
    public static SKTypeface BoldFace => LoadedBold.Value;

    /// <summary>A font whose measures grow evenly with its size.</summary>
    public static SKFont CreateFont(float size, bool bold = false) => new(bold ? BoldFace : Face, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static SKTypeface Load(string fontFile)
    {
        var assembly = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, AssemblyFile));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream(Archive)!);
        int indexEnd = sizeof(int) + archive.ReadInt32();
        archive.BaseStream.Position += sizeof(int); // The format's version.
        for (int entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, length) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(fontFile, StringComparison.Ordinal)) continue;
            archive.BaseStream.Position = indexEnd + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(length));
            return SKTypeface.FromData(data);
        }
        throw new FileNotFoundException($"{AssemblyFile} does not hold {fontFile}.");
    }
}
