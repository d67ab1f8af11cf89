/*
 * Holds the queues and step lists that the game loop works through in a frame. New components come
 * in through Admit, singly or gathered by Assemble, and are created before RefreshActivity lists
 * them for their steps. Destruction is queued until DestroyDoomed.
 */
namespace Pellory.Engine.Scenes;

/// <summary>Keeps what is waiting to be created, started, ticked or destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static List<Component>? _assembling;

    public static StepList Starting { get; } = new();

    public static StepList Ticking { get; } = new();

    public static StepList LateTicking { get; } = new();

    /// <summary>Holds back the creation steps of all that <paramref name="build"/> adds until it is done.</summary>
    public static void Assemble(Action build)
    {
        if (_assembling is not null)
        {
            build();
            return;
        }

        var added = _assembling = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the callbacks, so a component added inside Created is admitted at
            // once and does not change the list being walked below.
            _assembling = null;
        }
        added.Sort(Component.StepOrder);
        foreach (var component in added) component.RaiseCreated();
        // A second pass, so the creation step is over for the whole batch before this activates
        // its first component.
        foreach (var component in added) component.RefreshActivity();
    }

    public static void Admit(Component component)
    {
        if (_assembling is not null)
        {
            _assembling.Add(component);
            return;
        }
        component.RaiseCreated();
        component.RefreshActivity();
    }

    public static void StartNewcomers() => Starting.Drain(static component => component.RaiseStarted());

    public static void Tick() => Ticking.Visit(static component => component.RaiseTick());

    public static void LateTick() => LateTicking.Visit(static component => component.RaiseLateTick());

    public static void DestroyLater(SceneObject doomed) => DoomedObjects.Enqueue(doomed);

    public static void DestroyLater(Component doomed) => DoomedComponents.Enqueue(doomed);

    public static void DestroyDoomed()
    {
        // The counts are read anew each round, so what a callback dooms goes in the same call,
        // waiting components before the next object.
        while (DoomedComponents.Count + DoomedObjects.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out var component)) component.DestroyNow();
            else DoomedObjects.Dequeue().DestroyNow();
        }
    }
}
