/*
 * Turns changes of state into callbacks, made through Guard so that an exception does not break
 * the frame. A component is attached, created, activated, started at most once, and at last
 * destroyed. RefreshActivity compares IsLive with the last known state and joins or leaves the
 * step lists in Lifecycle.
 */
namespace Pellory.Engine.Scenes;

// The engine's side of a component: which callback is due, and calling it safely.
public abstract partial class Component
{
    private static readonly Dictionary<Type, (bool Ticks, bool LateTicks)> Overrides = [];
    private static long _nextSerial;

    private long _serial;
    private bool _isCreated;
    private bool _isActivated;
    private bool _isStarted;

    internal static Comparer<Component> StepOrder { get; } =
        Comparer<Component>.Create((a, b) => (a.Order, a._serial).CompareTo((b.Order, b._serial)));

    /// <summary>The routines that run on this component; none until it has had one.</summary>
    internal List<Routine>? Routines { get; set; }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null) throw new InvalidOperationException($"{this} is on an object already.");
        _owner = owner;
        _serial = _nextSerial++;
    }

    internal void RaiseCreated()
    {
        if (IsDestroyed) return;
        Call(static component => component.Created());
        // Set after the callback, so a change of IsEnabled inside Created raises nothing yet; the
        // RefreshActivity that follows settles it.
        _isCreated = true;
    }

    /// <summary>
    /// A component deactivated before its turn stays unstarted, and its next activation queues it
    /// again. The flag is set first, so a Started that throws is not repeated.
    /// </summary>
    internal void RaiseStarted()
    {
        if (_isStarted || !_isActivated) return;
        _isStarted = true;
        Call(static component => component.Started());
    }

    internal void RaiseTick()
    {
        if (_isStarted && _isActivated) Call(static component => component.Tick());
    }

    internal void RaiseLateTick()
    {
        if (_isStarted && _isActivated) Call(static component => component.LateTick());
    }

    internal void RaiseFocusChanged(bool focused) => Call(component => component.AppFocusChanged(focused));

    internal void RaisePauseChanged(bool paused) => Call(component => component.AppPauseChanged(paused));

    internal void RaiseQuitting() => Call(static component => component.AppQuitting());

    internal void RefreshActivity()
    {
        if (!_isCreated || _isActivated == IsLive) return;
        // Stored before the callbacks, so a component that disables itself in Activated gets its
        // Deactivated from the nested call.
        _isActivated = IsLive;
        var (ticks, lateTicks) = OverriddenSteps();
        if (ticks) Lifecycle.Ticking.Include(this, _isActivated);
        if (lateTicks) Lifecycle.LateTicking.Include(this, _isActivated);
        if (_isActivated && !_isStarted) Lifecycle.Starting.Include(this, true);

        if (_isActivated) Call(static component => component.Activated());
        else Call(static component => component.Deactivated());
    }

    /// <summary>
    /// IsDestroyed makes IsLive false, so RefreshActivity raises Deactivated on an active component
    /// before Destroyed. Detaching comes last, after both callbacks.
    /// </summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopRoutines();
        RefreshActivity();
        if (_isCreated) Call(static component => component.Destroyed());
        Owner.Detach(this);
    }

    // Most components never tick; leaving them out keeps a frame's cost in step with what moves.
    private (bool Ticks, bool LateTicks) OverriddenSteps()
    {
        if (!Overrides.TryGetValue(GetType(), out var steps))
        {
            Overrides[GetType()] = steps = (IsOverridden(Tick), IsOverridden(LateTick));
        }
        return steps;

        // A delegate made from a virtual method names the override that would run. With LateTick
        // alone overridden, the pair is (false, true).
        static bool IsOverridden(Action step) => step.Method.DeclaringType != typeof(Component);
    }

    private void Call(Action<Component> callback) => Guard.Call(callback, this);
}
