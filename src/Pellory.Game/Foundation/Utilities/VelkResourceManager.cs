namespace Pellory.Game.Foundation.Utilities;

/// <summary>Loads and lets go of the textures of whole lists of materials.</summary>
public sealed class VelkResourceManager : Component
{
    private static VelkResourceManager? _Instance;

    public static bool SimulateLoadingInEditor { get; set; } = true;

    /// <summary>The one made last, or else the first in the scenes; none when there is none.</summary>
    public static VelkResourceManager? Instance
    {
        get
        {
            if (!_Instance.Exists()) _Instance = Stage.Find<VelkResourceManager>();
            return _Instance;
        }
    }

    public bool IsInEditor => false;

    public List<QVSmartMaterial> NewYorkMaterials { get; } = [];

    public void LoadTextureList(IEnumerable<QVSmartMaterial?> materials)
    {
        foreach (var material in materials) material?.Load();
    }

    public void UnloadTextureList(IEnumerable<QVSmartMaterial?> materials)
    {
        foreach (var material in materials) material?.Unload();
    }

    protected override void Created() => _Instance = this;
}
