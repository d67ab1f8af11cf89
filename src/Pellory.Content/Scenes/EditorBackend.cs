using Pellory.Editor.Backend;
using Pellory.Game.Run.LevelData;

namespace Pellory.Content.Scenes;

/// <summary>Keeps the level editor's own back end answering until the program ends.</summary>
public sealed class EditorBackend : Component
{
    private EditorBackend(LevelBackend backend) => Backend = backend;

    public LevelBackend Backend { get; }

    /// <summary>
    /// Points the editor's client at the back end that the settings name or, when they name none, at one of its own in the
    /// data folder, seeded with the shipped level documents, which must be defined.
    /// </summary>
    /// <exception cref="InvalidDataException">A stored document cannot be read.</exception>
    /// <exception cref="IOException">The store cannot be written.</exception>
    /// <exception cref="System.Net.HttpListenerException">No port could be had.</exception>
    public static void Connect()
    {
        string address = Host.Current.Settings.BackendUrl;
        if (address.Length == 0)
        {
            var seeds = new LevelSeeds(LevelDocument.Shipped(LevelDocument.Tiles), LevelDocument.Shipped(LevelDocument.Segments));
            var backend = LevelBackend.Start(Host.Current.DataFolder, seeds);
            new SceneObject("Level Backend") { SurvivesSceneLoads = true }.Add(new EditorBackend(backend));
            address = backend.Address;
        }
        REDataStore.BackendURL = address;
        Log.Info($"The editor's back end is at {AccessToken.LeftOut(address)}");
    }

    protected override void AppQuitting() => Backend.Dispose();

    protected override void Destroyed() => Backend.Dispose();
}
