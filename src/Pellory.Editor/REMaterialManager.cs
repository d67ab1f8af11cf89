/*
 * Hands out materials that renderers share, one per texture in each of three caches. The three
 * getters differ only in the cache and tint they pass to Cached, which builds a material at the
 * first request and returns the same instance afterwards. A change to a returned material
 * therefore shows on every renderer that holds it.
 */
namespace Pellory.Editor;

/// <summary>Keeps one plain, one half-clear and one clear material for each texture.</summary>
public sealed class REMaterialManager
{
    private const float SemiAlpha = 0.5f;

    private readonly Dictionary<Texture, Material> m_BasicMaterials = [];
    private readonly Dictionary<Texture, Material> m_SemiAlphaMaterials = [];
    private readonly Dictionary<Texture, Material> m_AlphaMaterials = [];

    public static REMaterialManager Instance => field ??= new();

    public Material? GetBasicMaterial(Texture? texture) => Cached(m_BasicMaterials, texture, Color.White);

    public Material? GetSemiAlphaMaterial(Texture? texture) => Cached(m_SemiAlphaMaterials, texture, new(1, 1, 1, SemiAlpha));

    public Material? GetBasicAlphaMaterial(Texture? texture) => Cached(m_AlphaMaterials, texture, Color.White);

    /// <summary>Gives every textured renderer below the object, switched on or not, the cached material of its texture.</summary>
    public void SetAllChildRenderersBasic(SceneObject obj, bool transparent = false, bool semi = false)
    {
        foreach (var renderer in obj.FindAllInChildren<ModelRenderer>(includeInactive: true))
        {
            var texture = renderer.Material.MainTexture;
            // The semi flag counts only together with transparent: transparent false and semi true
            // still gives the basic material. A renderer without a texture gets null here and
            // keeps the material it has.
            var material = !transparent ? GetBasicMaterial(texture) : semi ? GetSemiAlphaMaterial(texture) : GetBasicAlphaMaterial(texture);
            if (material is not null) renderer.Material = material;
        }
    }

    private static Material? Cached(Dictionary<Texture, Material> cache, Texture? texture, Color tint)
    {
        if (texture is null) return null;
        if (!cache.TryGetValue(texture, out var material))
        {
            material = Material.Textured(texture);
            material.Color = tint;
            cache[texture] = material;
        }
        return material;
    }
}
