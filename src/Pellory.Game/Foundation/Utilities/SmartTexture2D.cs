using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>A texture by path that is loaded on first use, at half resolution on the lowest quality where there is such a copy.</summary>
public sealed class SmartTexture2D
{
    public const string SDSuffix = "-sd";

    public SmartTexture2D()
    {
    }

    public SmartTexture2D(string path) => m_TexturePath = path;

    /// <summary>Loads minus unloads; a load that found nothing counts too.</summary>
    public static int m_LoadedTextures { get; private set; }

    public string m_TexturePath { get; set; } = "";

    public Texture? m_BaseTex { get; private set; }

    /// <summary>2 when the half-resolution copy was loaded, so that it is shown at the size of the whole one.</summary>
    public float SizeMultiplier { get; private set; } = 1;

    public Texture? Texture
    {
        get
        {
            if (m_BaseTex is null) LoadTexture();
            return m_BaseTex;
        }
    }

    public void LoadTexture()
    {
        var halfSize = Quality.Level == Quality.Lowest ? Assets.Load<Texture>(m_TexturePath + SDSuffix) : null;
        // A copy loaded after the quality has risen again is shown at its own size.
        SizeMultiplier = halfSize is null ? 1 : 2;
        m_BaseTex = halfSize ?? Assets.Load<Texture>(m_TexturePath);
        m_LoadedTextures++;
    }

    public void Unload()
    {
        if (m_BaseTex is null) return;
        m_LoadedTextures--;
        m_BaseTex = null;
    }
}
