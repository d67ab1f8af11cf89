namespace Pellory.Game.Foundation.Pooling;

/// <summary>A scene object as a pool hands it out.</summary>
public sealed class QVManagedGameObject(SceneObject sceneObject)
{
    private readonly SceneObject m_CachedGameObject = sceneObject;
    private readonly SceneObject m_CachedTransform = sceneObject;
    private Template? m_PrefabObjectReference;
    private bool m_ActiveInScene;

    public SceneObject gameObject => m_CachedGameObject;

    public SceneObject transform => m_CachedTransform;

    /// <summary>None for an object that was wrapped by hand.</summary>
    public Template? prefab { get => m_PrefabObjectReference; set => m_PrefabObjectReference = value; }

    /// <summary>Handed out, and not yet recycled.</summary>
    public bool activeInScene { get => m_ActiveInScene; set => m_ActiveInScene = value; }

    public string name { get => m_CachedGameObject.Name; set => m_CachedGameObject.Name = value; }
}
