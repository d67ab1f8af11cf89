namespace Pellory.Engine.Scenes;

/// <summary>The scene that is playing, and the way to the next one.</summary>
public static class Stage
{
    private static readonly Dictionary<string, SceneDefinition> Definitions = [];
    private static SceneLoad? _nextScene;
    private static SceneWarmUp? _warmingUp;

    /// <summary>Empty until the first scene is up.</summary>
    public static string SceneName { get; private set; } = "";

    public static LoadingPriority LoadingPriority { get; set; }

    /// <summary>The objects without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    public static void Define(SceneDefinition scene) => Definitions[scene.Name] = scene;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => _nextScene = new SceneLoad(new SceneWarmUp(Definition(name), []), workers: 1);

    /// <summary>Warms the scene's art up while this one plays on, then replaces it.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var scene = Definition(name);
        var warmUp = _warmingUp?.Scene == scene ? _warmingUp : WarmUpOf(scene);
        _warmingUp = null;
        int workers = LoadingPriority == LoadingPriority.High ? AllButOneCore : 1;
        return _nextScene = new SceneLoad(warmUp, workers);
    }

    /// <summary>Begins to warm the scene's art up ahead of its load, which then waits only for what is left.</summary>
    public static void WarmUpAhead(string name)
    {
        var scene = Definition(name);
        if (_warmingUp?.Scene == scene) return;
        _warmingUp = WarmUpOf(scene);
        _warmingUp.EmployUpTo(AllButOneCore);
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component of the scene, root by root and depth first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active) root.Collect(found, includeInactive);
        }
        return found;
    }

    internal static void AdvanceLoad()
    {
        if (_nextScene is not { } load || !load.Advance()) return;
        _nextScene = null;
        foreach (var root in RootList.Where(root => !root.SurvivesSceneLoads).ToArray()) root.DestroyNow();
        SceneName = load.Scene.Name;
        Guard.Call(Lifecycle.Assemble, load.Scene.Build);
    }

    private static int AllButOneCore => Math.Max(1, Environment.ProcessorCount - 1);

    private static SceneWarmUp WarmUpOf(SceneDefinition scene) => new(scene, Host.Current.WarmsUpArt ? [.. scene.WarmUps()] : []);

    private static SceneDefinition Definition(string name) =>
        Definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
