using Pellory.Content.Models.Obstacles;
using Pellory.Content.Models.Pickups;
using Pellory.Content.Models.Tiles;
using Pellory.Engine.Storage;

namespace Pellory.Content.Scenes;

/// <summary>The game's own models and the editor's picture, defined under the resource paths that the level editor asks for.</summary>
public static class EditorResources
{
    // The run has no sprint pickup; the sprung arrows say "faster" best.
    private static readonly Dictionary<string, Template> Templates = new(StringComparer.Ordinal)
    {
        ["Powerups/Gorsefield/Coin"] = PickupTemplates.Coin,
        ["Editor/mesh_pickup_coin"] = PickupTemplates.Coin,
        ["Powerups/Gorsefield/Invincibility"] = PickupTemplates.Invincibility,
        ["Editor/Powerups/mesh_pickup_sprint"] = PickupTemplates.DoubleJump,
        ["Powerups/Gorsefield/GiftBox"] = PickupTemplates.MysteryBox,
        ["Powerups/Gorsefield/Magnet2"] = PickupTemplates.Magnet,
        ["Powerups/Gorsefield/Double Score"] = PickupTemplates.ScoreMultiplier,
        ["Powerups/Gorsefield/TamselTag"] = LetterTile.Template,
        ["Editor/Powerups/mesh_pickup_slowtime"] = PickupTemplates.MonthlyCollectable,
        ["Powerups/Gorsefield/Sprint"] = PickupTemplates.DoubleJump,
    };

    public static void Define()
    {
        EditorTiles.Define();
        EditorObstacles.Define();
        DefinePickups();
        EditorArt.Define();
    }

    public static void DefinePickups()
    {
        foreach (var (path, template) in Templates) Assets.Define(path, () => template);
    }
}
