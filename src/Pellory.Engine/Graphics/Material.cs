namespace Pellory.Engine.Graphics;

/// <summary>How a model's surface is coloured. A change shows on every renderer that shares the material.</summary>
public sealed class Material
{
    /// <summary>How much ground, about x = 0, a texture covers with <see cref="Shading.Ground"/>.</summary>
    public const float GroundWidth = 8;

    /// <summary>The length after which it repeats: five times to a tile of track.</summary>
    public const float GroundLength = 7.998f;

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

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Takes over the shading and all other properties.</summary>
    public void CopyFrom(Material source) => (Shading, Color, MainTexture, TextureOffset, Markings) =
        (source.Shading, source.Color, source.MainTexture, source.TextureOffset, source.Markings);
}
