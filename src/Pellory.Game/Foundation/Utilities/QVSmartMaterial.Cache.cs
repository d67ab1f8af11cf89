using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

// The textures that materials share, each counted once for every load that has not been released.
public sealed partial class QVSmartMaterial
{
    internal static Dictionary<string, SmartTexture>? m_CachedTextures { get; private set; }

    /// <summary>A path that holds no texture is counted too, so that each load is matched by one release.</summary>
    public static Texture? LoadTextureFromString(string path)
    {
        m_CachedTextures ??= [];
        if (!m_CachedTextures.TryGetValue(path, out var entry))
        {
            entry = LoadNewTextureFromRes(path);
            m_CachedTextures.Add(path, entry);
        }
        entry.RefCount++;
        return entry.Tex;
    }

    /// <summary>A new entry for the cache, with the texture at the path; without one when the path holds no texture.</summary>
    public static SmartTexture LoadNewTextureFromRes(string path)
    {
        var texture = Assets.Load<Texture>(path);
        if (texture is null) Log.Error($"QVSmartMaterial: Problem loading texture from path: {path}");
        return new SmartTexture { Tex = texture };
    }

    /// <summary>The last release lets the texture go. A path that the cache does not hold is ignored.</summary>
    public static void RemoveTextureByString(string path)
    {
        m_CachedTextures ??= [];
        if (!m_CachedTextures.TryGetValue(path, out var entry) || --entry.RefCount > 0) return;
        entry.Tex = null;
        m_CachedTextures.Remove(path);
    }

    /// <summary>A cached texture and how many loads hold it.</summary>
    public sealed class SmartTexture
    {
        public Texture? Tex { get; set; }

        public int RefCount { get; set; }
    }
}
