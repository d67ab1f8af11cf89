namespace Pellory.Game.Foundation.Utilities;

/// <summary>A component of which there is exactly one, reachable from anywhere.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // The full name after its last dot, so a nested type keeps the name of the type around it.
    private static readonly string TypeName = typeof(T).FullName![(typeof(T).FullName!.LastIndexOf('.') + 1)..];

    private static T? instance;

    /// <summary>Found in the scene, or else made on a new object. None only when the game is quitting and none is left.</summary>
    public static T Instance
    {
        get
        {
            if (!InstanceExists) instance = Quitting ? null : FindOrMake();
            return instance!;
        }
    }

    public static bool InstanceExists => instance.Exists();

    public static bool Quitting { get; set; }

    protected bool created { get; private set; }

    /// <summary>Whether this was a surplus copy, which goes at the end of the frame.</summary>
    protected bool destroyed { get; private set; }

    public static List<T> FindObjectsOfTypeAll() => Stage.FindAll<T>(includeInactive: true);

    public void Create()
    {
        if (created) return;
        EditorDebug.Log("Created Singleton: {0}", Owner.Name);
        created = true;
        Constructor();
    }

    /// <summary>Runs once, on the instance only.</summary>
    protected virtual void Constructor() { }

    /// <summary>An override calls this first.</summary>
    protected override void Created()
    {
        if (InstanceExists && instance != this)
        {
            Owner.Destroy();
            created = destroyed = true;
            return;
        }
        instance = (T)this;
        Owner.Name = TypeName;
        Create();
    }

    protected override void AppQuitting() => Quitting = true;

    private static T FindOrMake()
    {
        var found = FindObjectsOfTypeAll();
        foreach (var surplus in found.Skip(1)) surplus.Owner.Destroy();

        // A new() constraint would shut out every subclass that has required members.
        return found.FirstOrDefault() ?? new SceneObject().Add(Activator.CreateInstance<T>());
    }
}
