namespace Pellory.Engine.Scenes;

/// <summary>The scene that is playing, and the way to the next one.</summary>
public static class Stage
{
    private static readonly Dictionary<string, SceneDefinition> Definitions = [];
    private static SceneLoad? _nextScene;

    /// <summary>Empty until the first scene is up.</summary>
    public static string SceneName { get; private set; } = "";

    public static LoadingPriority LoadingPriority { get; set; }

    /// <summary>The objects without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    public static void Define(SceneDefinition scene) => Definitions[scene.Name] = scene;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => _nextScene = new SceneLoad(Definition(name), [], workers: 1);

    /// <summary>Warms the scene's art up while this one plays on, then replaces it.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var scene = Definition(name);
        int workers = LoadingPriority == LoadingPriority.High ? Math.Max(1, Environment.ProcessorCount - 1) : 1;
        return _nextScene = new SceneLoad(scene, Host.Current.WarmsUpArt ? [.. scene.WarmUps()] : [], workers);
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

    private static SceneDefinition Definition(string name) =>
        Definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
