namespace Pellory.Engine.Graphics;

/// <summary>How a model's surface is coloured.</summary>
/// <remarks>A change shows on every renderer that shares the material.</remarks>
public sealed class Material
{
    /// <summary>How much ground, about x = 0, a texture covers with <see cref="Shading.Ground"/>.</summary>
    public const float GroundWidth = 8;

    /// <summary>The length after which it repeats: five times to a tile of track.</summary>
    public const float GroundLength = 7.998f;

    private Dictionary<string, Texture>? _namedTextures;

    public Shading Shading { get; set; }

    /// <summary>Tints the model. With less than full opacity it fades, and its shadows and glows with it.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>Added to every texture point; 1 is a whole repeat.</summary>
    public Vector2 TextureOffset { get; set; }

    public Markings? Markings { get; set; }

    public static Material Dabbed(Markings markings) => new() { Shading = Shading.Dabbed, Markings = markings };

    public static Material Ground(Texture strip) => new() { Shading = Shading.Ground, MainTexture = strip };

    public static Material Textured(Texture? texture) => new() { Shading = Shading.Textured, MainTexture = texture };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._namedTextures = CopyOfNamedTextures();
        return copy;
    }

    /// <summary>Takes over the shading and all other properties.</summary>
    public void CopyFrom(Material source)
    {
        (Shading, Color, MainTexture, TextureOffset, Markings) =
            (source.Shading, source.Color, source.MainTexture, source.TextureOffset, source.Markings);
        _namedTextures = source.CopyOfNamedTextures();
    }

    /// <summary>A texture kept under a name beside the main one, such as a light map. The renderer draws only the main one.</summary>
    public Texture? GetTexture(string name) => _namedTextures?.GetValueOrDefault(name);

    /// <summary>None clears the name.</summary>
    public void SetTexture(string name, Texture? texture)
    {
        if (texture is null) _namedTextures?.Remove(name);
        else (_namedTextures ??= [])[name] = texture;
    }

    private Dictionary<string, Texture>? CopyOfNamedTextures() => _namedTextures is null ? null : new(_namedTextures);
}
