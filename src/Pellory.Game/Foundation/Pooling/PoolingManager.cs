namespace Pellory.Game.Foundation.Pooling;

/// <summary>Keeps the objects of each template for reuse.</summary>
/// <remarks>One comes back as it was left, and its user resets what matters.</remarks>
public sealed partial class PoolingManager : Component
{
    private readonly Dictionary<Template, ManagedObjectPool> m_ManagedObjectPools = [];

    public static PoolingManager Manager { get; private set; } = null!;

    /// <summary>Each template's pool, for checking that what is lent comes back.</summary>
    public static IReadOnlyDictionary<Template, ManagedObjectPool> Pools => Manager.m_ManagedObjectPools;

    public static QVManagedGameObject Create(Template template, Vector3 position = default) =>
        Create(template, position, Quaternion.Identity);

    public static QVManagedGameObject Create(Template template, Vector3 position, Quaternion rotation) =>
        Manager.GetPrefabObject(template, position, rotation);

    public static QVManagedGameObject CreateRandom(IReadOnlyList<Template> templates) => Create(Dice.Pick(templates));

    public static void Recycle(QVManagedGameObject? managed)
    {
        if (managed is null) return;
        managed.activeInScene = false;
        managed.gameObject.Active = false;
    }

    /// <summary>Without its wrapper an object cannot go back to a pool, so it is destroyed.</summary>
    public static void Recycle(SceneObject? sceneObject) => sceneObject?.Destroy();

    public QVManagedGameObject GetPrefabObject(Template template, Vector3 position, Quaternion rotation)
    {
        var managed = FindPrefabInPool(template) ?? CreateNewPrefabInPool(template);
        managed.activeInScene = true;
        managed.gameObject.Active = true;
        managed.transform.Position = position;
        managed.transform.Rotation = rotation;
        return managed;
    }

    /// <summary>The oldest object that is not in use.</summary>
    public QVManagedGameObject? FindPrefabInPool(Template template)
    {
        foreach (var managed in PoolOf(template).Objects)
        {
            // A user may have destroyed it, or a parent to which it was lent.
            if (!managed.activeInScene && managed.gameObject.Exists()) return managed;
        }
        return null;
    }

    public QVManagedGameObject CreateNewPrefabInPool(Template template)
    {
        var managed = new QVManagedGameObject(template.Instantiate(Owner)) { prefab = template };
        PoolOf(template).Objects.Add(managed);
        return managed;
    }

    protected override void Created() => Manager = this;

    private ManagedObjectPool PoolOf(Template template) =>
        m_ManagedObjectPools.TryGetValue(template, out var pool) ? pool : m_ManagedObjectPools[template] = new();

    /// <summary>The objects of one template, oldest first.</summary>
    public sealed class ManagedObjectPool
    {
        public List<QVManagedGameObject> Objects { get; } = [];
    }
}
