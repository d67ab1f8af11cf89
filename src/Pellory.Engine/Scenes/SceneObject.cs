namespace Pellory.Engine.Scenes;

/// <summary>A named node of the scene: it has a pose, ordered children and components.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; ray casts choose layers by bit.</summary>
    public int Layer { get; set; }

    /// <summary>On an object without a parent: it and all below it outlive scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all its parents are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn on top in the UI.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? Stage.RootList;

    /// <summary>Attaches a component. Its creation step runs at once, or when the scene or template being built is whole.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        Lifecycle.Admit(component);
        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. One that is there already keeps its place.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (parent == Parent) return;
        if (parent is not null)
        {
            ObjectDisposedException.ThrowIf(parent.IsDestroyed, parent);
            if (parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot be put inside itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray()) component.DestroyNow();
        foreach (var child in _children.ToArray())
        {
            // A component's last act may have been to move a child to safety.
            if (child.Parent == this) child.DestroyNow();
        }
        Siblings.Remove(this);
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal void Detach(Component component) => _components.Remove(component);

    // All flags change before any callback runs, so that a callback sees the whole tree in its new state.
    private void RefreshActivity()
    {
        if (!UpdateActivityFlags()) return;
        NotifyActivity();
    }

    private bool UpdateActivityFlags()
    {
        bool active = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy) return false;
        ActiveInHierarchy = active;
        if (!active)
        {
            foreach (var component in _components) component.StopRoutines();
        }
        foreach (var child in _children) child.UpdateActivityFlags();
        return true;
    }

    private void NotifyActivity()
    {
        using var components = new Snapshot<Component>(_components);
        foreach (var component in components.Items) component.RefreshActivity();
        using var children = new Snapshot<SceneObject>(_children);
        foreach (var child in children.Items) child.NotifyActivity();
    }
}
