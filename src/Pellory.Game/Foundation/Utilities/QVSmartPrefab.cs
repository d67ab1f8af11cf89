using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Holds the template at a path from its first use until it is told to let it go.</summary>
public sealed class QVSmartPrefab : Component
{
    public Template? prefabObject { get; private set; }

    public string prefabName { get; set; } = "";

    public Template? GetPrefab()
    {
        if (prefabObject is null) Load();
        return prefabObject;
    }

    /// <summary>A path that holds no template leaves what was held.</summary>
    public void Load()
    {
        if (prefabName.Length == 0) return;
        if (Assets.Load<Template>(prefabName) is { } template) prefabObject = template;
    }

    public void Unload() => prefabObject = null;
}
