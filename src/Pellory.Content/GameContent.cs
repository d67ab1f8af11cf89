using Pellory.Content.Models.Pickups;
using Pellory.Content.Models.Tiles;
using Pellory.Content.Scenes;
using Pellory.Content.Tables;
using Pellory.Engine.Storage;
using Pellory.Game.Platform.Ads;

namespace Pellory.Content;

/// <summary>Hands the engine all that the game is made of.</summary>
public static class GameContent
{
    /// <summary>Defines every scene and asset, and asks for the first scene.</summary>
    public static void Boot()
    {
        DefineGame();
        Stage.Load(LoaderScene.Name);
    }

    /// <summary>
    /// Defines the same and the level editor's scene, points the editor at its back end, and asks for the loader, which
    /// then opens the editor in place of the game.
    /// </summary>
    /// <param name="desktop">Whether the editor draws its desktop interface, in place of the live-device panel.</param>
    /// <exception cref="InvalidDataException">The editor's own back end finds a stored document that it cannot read.</exception>
    /// <exception cref="IOException">The editor's own back end cannot write its store.</exception>
    /// <exception cref="System.Net.HttpListenerException">The editor's own back end could have no port.</exception>
    public static void BootEditor(bool desktop)
    {
        DefineGame();
        EditorResources.Define();
        Stage.Define(LoaderScene.LeadingTo(EditorScene.Name));
        Stage.Define(EditorScene.For(desktop));
        EditorBackend.Connect();
        Stage.Load(LoaderScene.Name);
    }

    private static void DefineGame()
    {
        Assets.Define(PluginInterface.KeysPath, PlatformKeys.Json);
        LetterTile.DefineLetters();
        Levels.Define();
        TileTemplates.Define();
        Stage.Define(LoaderScene.Definition);
        Stage.Define(MainScene.Definition);
    }
}
