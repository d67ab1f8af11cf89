namespace Pellory.Game.Foundation.Pooling;

/// <summary>A scene object as a pool hands it out.</summary>
public sealed class QVManagedGameObject(SceneObject sceneObject)
{
    public SceneObject gameObject => sceneObject;

    public SceneObject transform => sceneObject;

    /// <summary>None for an object that was wrapped by hand.</summary>
    public Template? prefab { get; set; }

    /// <summary>Handed out, and not yet recycled.</summary>
    public bool activeInScene { get; set; }

    public string name { get => sceneObject.Name; set => sceneObject.Name = value; }
}
