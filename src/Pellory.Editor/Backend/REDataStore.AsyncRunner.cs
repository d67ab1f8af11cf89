/*
 * Keeps one scene component on which the data store's routines run, made on demand.
 */
namespace Pellory.Editor.Backend;

public sealed partial class REDataStore
{
    /// <summary>Runs the requests' routines, from scene to scene.</summary>
    public sealed class AsyncRunner : Component
    {
        public static AsyncRunner? Runner { get; private set; }

        public static AsyncRunner GetRunner()
        {
            // Surviving scene loads lets a request finish after the scene that started it is gone.
            if (!Runner.Exists()) Runner = new SceneObject("AsyncRunner") { SurvivesSceneLoads = true }.Add(new AsyncRunner());
            return Runner;
        }
    }
}
