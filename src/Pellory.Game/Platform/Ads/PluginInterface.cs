/*
 * Keeps the managers in static fields and hands them out through Ensure, which puts a new one on
 * its own scene object that outlives scene loads. The keys are one JSON tree, loaded by the first
 * lookup or by a call to LoadKeys, and Walk is the common way into it.
 */
using System.Text.Json.Nodes;
using Pellory.Engine.Storage;

namespace Pellory.Game.Platform.Ads;

/// <summary>The way to the platform's managers, each made on first use, and to the deployment's keys.</summary>
public partial class PluginInterface
{
    public const string KeysPath = "Keys";

    private static FernhollowAdManager? adInstance;
    private static QVHouseAdManager? m_HouseAdInstance;
    private static JsonNode? mKeys;

    public static FernhollowAdManager AdsInstance => Ensure(ref adInstance, "AdManager");

    public static QVHouseAdManager HouseAdInstance => Ensure(ref m_HouseAdInstance, "QVHouseAdManager");

    /// <param name="path">Member names, separated by "/".</param>
    public static string GetKey(string path) => Walk(path).ToString();

    public static string GetPackageName() => GetKey("BaseLibrary/AndroidPackage");

    public static void LoadKeys()
    {
        string text = Assets.Load<string>(KeysPath) ?? throw new InvalidOperationException($"There is no text \"{KeysPath}\".");
        mKeys = JsonNode.Parse(text);
        Log.Info($"{mKeys}");
    }

    /// <summary>
    /// For "BaseLibrary/AndroidPackage" it takes BaseLibrary from the root, then AndroidPackage
    /// from that. A missing member, a JSON null or a parent that is not an object throws with the
    /// full path. The visitor sees each node reached, but not the root.
    /// </summary>
    private static JsonNode Walk(string path, Action<JsonNode>? visit = null)
    {
        if (mKeys is null) LoadKeys();
        var node = mKeys;
        foreach (string member in path.Split('/'))
        {
            node = (node as JsonObject)?[member] ?? throw new KeyNotFoundException($"There is no key \"{path}\".");
            visit?.Invoke(node);
        }
        return node!;
    }

    /// <summary>
    /// The ref stores a new manager in the caller's field, so later calls return the same one for
    /// as long as Exists holds for it.
    /// </summary>
    private static T Ensure<T>(ref T? manager, string name) where T : Component, new() =>
        manager.Exists() ? manager : manager = new SceneObject(name) { SurvivesSceneLoads = true }.Add(new T());
}
