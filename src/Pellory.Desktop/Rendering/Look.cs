namespace Pellory.Desktop.Rendering;

/// <summary>All that showings of a model must have in common to be drawn in one call.</summary>
internal readonly record struct Look(
    Model Model, Shading Shading, Markings? Markings, Texture? Texture, Vector2 TextureOffset, bool IsMirrored)
{
    public static Look Of(ModelRenderer renderer, in Matrix4x4 placement)
    {
        var material = renderer.Material;
        var shading = material switch
        {
            { Shading: Shading.Dabbed, Markings: null } => Shading.Plain,
            { Shading: Shading.Ground or Shading.Textured, MainTexture: null } => Shading.Plain,
            _ => material.Shading,
        };
        bool isMirrored = placement.GetDeterminant() < 0;
        return new(renderer.Model, shading, material.Markings, material.MainTexture, material.TextureOffset, isMirrored);
    }
}
