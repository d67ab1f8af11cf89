namespace Pellory.Game.Foundation.Utilities;

/// <summary>Makes one material look like another.</summary>
public static class MaterialExtension
{
    public static void CopyMaterial(this Material material, Material source) => material.CopyFrom(source);
}
