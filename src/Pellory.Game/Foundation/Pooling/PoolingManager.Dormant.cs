namespace Pellory.Game.Foundation.Pooling;

// Operations that nothing calls.
public sealed partial class PoolingManager
{
    /// <summary>Recycles the oldest object of the template's pool.</summary>
    public static void Recycle(Template? template)
    {
        if (template is null || !Manager.m_ManagedObjectPools.TryGetValue(template, out var pool)) return;
        Recycle(pool.Objects.FirstOrDefault());
    }

    /// <summary>Destroys every pooled object, in use or not.</summary>
    public static void NUKE()
    {
        foreach (var managed in Manager.m_ManagedObjectPools.Values.SelectMany(pool => pool.Objects))
        {
            Manager.NUKEOBJECT(managed.gameObject);
        }
        Manager.m_ManagedObjectPools.Clear();
    }

    public void NUKEOBJECT(SceneObject sceneObject) => sceneObject.Destroy();
}
