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
        Assets.Define(PluginInterface.KeysPath, PlatformKeys.Json);
        LetterTile.DefineLetters();
        Levels.Define();
        TileTemplates.Define();
        Stage.Define(LoaderScene.Definition);
        Stage.Define(MainScene.Definition);
        Stage.Load(LoaderScene.Name);
    }
}
