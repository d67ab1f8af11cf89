/*
 * Sets up the pools, clouds, tile and segment loaders and dumper, then the game manager that ties
 * them to the runner, the chaser and the menus' canvas. Most of what it passes on are templates.
 * The separate list of warm-ups lets the main scene prepare models through deferred actions.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Obstacles;
using Pellory.Content.Models.Pickups;
using Pellory.Content.Models.Tiles;
using Pellory.Content.Models.Traffic;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Run.Chaser;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Content.Scenes;

/// <summary>The track's share of the main scene: the run loop, and all that it dresses the cells with.</summary>
public static class TrackSetup
{
    /// <summary>
    /// Builds a new list at each read. Pickup and obstacle models are joined and turned into
    /// actions, so no model's warm-up runs until its action is called.
    /// </summary>
    public static IEnumerable<Action> WarmUps =>
    [
        .. TileTemplates.WarmUps,
        .. PickupTemplates.Models.Concat(ObstacleArt.Models).Select(model => (Action)model.WarmUp),
    ];

    public static void Build(PlayerController runner, AIChase chaser, UIRect canvas)
    {
        new SceneObject("Pools").Add(new PoolingManager());
        new SceneObject("Clouds").Add(new Clouds { CloudObjects = SkyTemplates.Clouds });
        new SceneObject("Tile Loader").Add(new QVTileLoader());
        new SceneObject("Segment Loader").Add(new QVSegmentLoader());
        TrafficTemplates.DumperManager(new SceneObject("Trash Dumper"));
        // Comes last, once the pools and loaders are in the scene. The initialiser itself creates
        // the coin manager's object and a live rainbow wall before the component is attached.
        new SceneObject("Game Manager").Add(new GameManager
        {
            m_GamePlayer = runner,
            aiChase = chaser,
            UICanvas = canvas,
            m_CoinManager = CoinPools(),
            RainbowObject = SkyTemplates.RainbowWall.Instantiate().Require<RainbowWall>(),
            HollywoodPack = new(Atmospheres.Day),
            PowerupPrefabs = Pickups(),
            Obstacles = new(ObstacleTemplates.For),
        });
    }

    /// <summary>
    /// Add hands back the component, so the caller gets the manager and not its scene object.
    /// </summary>
    private static GameCoinManager CoinPools() => new SceneObject("Coins").Add(
        new GameCoinManager { CoinPrefab = PickupTemplates.Coin, SpecialCoinPrefab = PickupTemplates.SpecialCoin });

    private static GameManager.Powerups Pickups() => new()
    {
        MagnetPrefab = PickupTemplates.Magnet,
        ScoreMultiplierPrefab = PickupTemplates.ScoreMultiplier,
        MonthlyCollectable = PickupTemplates.MonthlyCollectable,
        MysteryBox = PickupTemplates.MysteryBox,
        DoubleJump = PickupTemplates.DoubleJump,
        InvincibilityPrefab = PickupTemplates.Invincibility,
        ChestCollectablePrefab = PickupTemplates.ChestCollectable,
        challengeTokenPrefab = PickupTemplates.ChallengeToken,
        rainbowRoad = PickupTemplates.RainbowRoad,
    };
}
