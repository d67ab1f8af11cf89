namespace Pellory.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object.</summary>
/// <remarks>An exception in a callback is logged and ends that call only.</remarks>
public abstract partial class Component
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>Lower goes first in every step; equals go in the order in which they were added.</summary>
    public int Order { get; init; }

    /// <summary>A disabled component does not start or tick. Its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this is enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive => IsEnabled && !IsDestroyed && _owner is { ActiveInHierarchy: true };

    public bool IsDestroyed { get; private set; }

    /// <summary>Starts a routine and runs its first step. It ends when this component's object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => Scheduler.StopAll(this);

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public override string ToString() => $"{_owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the scene or template is whole, whether the object is active or not.</summary>
    protected virtual void Created() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, after the first activation and before the first tick. In a new scene, after every creation step.</summary>
    protected virtual void Started() { }

    protected virtual void Tick() { }

    /// <summary>Each frame, after every <see cref="Tick"/> and the routines.</summary>
    protected virtual void LateTick() { }

    protected virtual void Deactivated() { }

    protected virtual void Destroyed() { }

    protected virtual void AppFocusChanged(bool focused) { }

    /// <summary>The window was minimised or is about to close; or it was restored.</summary>
    protected virtual void AppPauseChanged(bool paused) { }

    protected virtual void AppQuitting() { }
}
