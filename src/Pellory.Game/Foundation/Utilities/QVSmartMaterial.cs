namespace Pellory.Game.Foundation.Utilities;

/// <summary>A material whose textures are loaded by path when it is needed and let go when it is not.</summary>
public sealed partial class QVSmartMaterial
{
    private const string LightMapProperty = "_LightMap";

    /// <summary>Whether <see cref="Load"/> gives materials their light maps.</summary>
    public static bool UsingLightmaps { get; set; } = true;

    public Material? Mat { get; set; }

    public string TexturePath { get; set; } = "";

    /// <summary>Empty when the material has no light map.</summary>
    public string LightmapTexturePath { get; set; } = "";

    public string MatPath { get; set; } = "";

    public int RefCount { get; set; }

    /// <summary>Gives the material the textures it lacks; a texture it already has is kept.</summary>
    public void Load()
    {
        if (Mat is null) return;
        Mat.MainTexture ??= LoadTextureFromString(TexturePath);
        if (LightmapTexturePath.Length > 0 && Mat.GetTexture(LightMapProperty) is null && UsingLightmaps)
            Mat.SetTexture(LightMapProperty, LoadTextureFromString(LightmapTexturePath));
    }

    public void Unload()
    {
        if (Mat is null)
        {
            Log.Error($"Problem Unloading texture: {TexturePath}");
            return;
        }
        RemoveTextureByString(TexturePath);
        Mat.MainTexture = null;
        if (LightmapTexturePath.Length == 0) return;
        Mat.SetTexture(LightMapProperty, null);
        RemoveTextureByString(LightmapTexturePath);
    }
}
