/*
 * InitializeTilePowerups fills a cell once, and CreatePowerups sends each slot of its tile to the
 * challenge rule or the normal one. Both end in PlacePickup, which takes a mesh from the pool and
 * records it in the cell's PowerUps, save for letters, which DailyTaskManager spawns. The choice
 * rests on state that outlives the cell: a lockout counted in cells, an alternating token flag,
 * and the requests shoppingCardSpawn and spawnRainbowRoad, which are cleared by the slot that
 * serves them.
 */
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Pickups;

namespace Pellory.Game.Run.Track;

// What the slots of a tile receive. The state of the run decides that, never the slot.
public sealed partial class GameManager
{
    /// <summary>One in this many free slots gets a random pickup.</summary>
    private const int _powerupChance = 4;
    private const int LetterChance = 3;
    /// <summary>
    /// A random pickup sets the lockout to 4 and so blocks the later slots of its own cell. The
    /// next cells with slots count it to 3, 2, 1 and 0, so three stay without a random pickup and
    /// the fourth may have one.
    /// </summary>
    private const int LockoutCells = 4;
    private const float RaisedSlotHeight = 0.75f;

    private static readonly PowerUpType[] randomPowerupsForSpawn =
        [PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.DoubleJump];

    private int _powerupLockout;
    /// <summary>
    /// Flips at each slot of a token challenge and carries over between cells, so the first, third
    /// and fifth slots get a token and those between stay empty.
    /// </summary>
    private bool spawnChallengeToken = true;

    /// <summary>Where the template puts the rainbow pickup's model. One from the pool may have been lowered.</summary>
    private Vector3? _rainbowModelPosition;

    public void InitializeTilePowerups(stCell cell)
    {
        if (IsOnRainbowRoad || cell.HasInitializedPowerups) return;
        CreatePowerups(cell);
        cell.HasInitializedPowerups = true;
    }

    public void CreatePowerups(stCell cell)
    {
        // Returning here also skips the countdown below, so tiles without a slot list, and cells
        // dressed during a coin sprint, do not shorten the lockout.
        if (cell.TileDefinition?.Powerups is not { } slots || TempData.CoinSprintEnabled || !SaveData.TutorialCompleted) return;
        _powerupLockout--;
        foreach (var slot in slots)
        {
            var position = cell.CellPosition + slot.Position;
            if (ChallengeMenu.ChallengeModeEnabled) FillChallengeSlot(cell, position);
            else if (!TempData.firstRun || RemoteConfiguration.DisplayShoppingTutorialFirstRun) FillSlot(cell, position);
        }
    }

    /// <summary>
    /// ShoppingItem1 gives index 0 of the profile's collectibles. An index past the end gives null,
    /// like an unknown type, and the slot stays empty.
    /// </summary>
    public Template? GetPowerupGameObject(PowerUpType type) => type switch
    {
        PowerUpType.Invincibility => PowerupPrefabs.InvincibilityPrefab,
        PowerUpType.Magnet => PowerupPrefabs.MagnetPrefab,
        PowerUpType.ScoreMultiplier => PowerupPrefabs.ScoreMultiplierPrefab,
        PowerUpType.MonthlyCollectable => PowerupPrefabs.MonthlyCollectable,
        PowerUpType.MysteryBox => PowerupPrefabs.MysteryBox,
        PowerUpType.DoubleJump => PowerupPrefabs.DoubleJump,
        PowerUpType.ChestCollectable => PowerupPrefabs.ChestCollectablePrefab,
        PowerUpType.ChallengeToken => PowerupPrefabs.challengeTokenPrefab,
        PowerUpType.RainbowRoad => PowerupPrefabs.rainbowRoad,
        >= PowerUpType.ShoppingItem1 and <= PowerUpType.ShoppingItem4 =>
            CharacterManager.GameProfile.shoppingCollectibles.ElementAtOrDefault(type - PowerUpType.ShoppingItem1),
        _ => null,
    };

    public PowerUpType GetRandomPowerupIndexFromArray() => Dice.Pick(randomPowerupsForSpawn);

    private void FillChallengeSlot(stCell cell, Vector3 position)
    {
        if (ChallengeMenu.Challenge?.challengeType != ChallengeType.Tokens) return;
        if (spawnChallengeToken) PlacePickup(PowerUpType.ChallengeToken, cell, position);
        spawnChallengeToken = !spawnChallengeToken;
    }

    private void FillSlot(stCell cell, Vector3 position)
    {
        // The order is the priority: the shopping tutorial takes each slot until it is complete,
        // then a requested card, then a requested rainbow pickup, and chance comes last.
        if (!SaveData.ShoppingTutorialComplete)
        {
            PlacePickup(PowerUpType.ShoppingItem1, cell, position);
        }
        else if (shoppingCardSpawn)
        {
            shoppingCardSpawn = false;
            PlacePickup((PowerUpType)Dice.Range((int)PowerUpType.ShoppingItem1, (int)PowerUpType.ShoppingItem4), cell, position);
        }
        else if (spawnRainbowRoad)
        {
            spawnRainbowRoad = false;
            PlaceRainbowPickup(cell, position);
        }
        else if (_powerupLockout <= 0 && Dice.Index(_powerupChance) == 0)
        {
            _powerupLockout = LockoutCells;
            PlaceRandomPickup(cell, position);
        }
    }

    private void PlaceRainbowPickup(stCell cell, Vector3 position)
    {
        if (PlacePickup(PowerUpType.RainbowRoad, cell, position) is not { Children: [var model, ..] }) return;
        // Remembered from the first pickup, before its model is moved. Later ones are set from
        // this value, so one lowered earlier comes back to its usual height. A slot at Y 1 puts
        // the model at local Y 0, while one at exactly 0.75 leaves it as usual.
        var usual = _rainbowModelPosition ??= model.LocalPosition;
        model.LocalPosition = position.Y > RaisedSlotHeight ? usual with { Y = 0 } : usual;
    }

    private void PlaceRandomPickup(stCell cell, Vector3 position)
    {
        // With letters on and none out, one random pickup in three is a letter, which is one free
        // slot in twelve once the lockout is over.
        bool isLetter = Dice.Index(LetterChance) == 0 && DailyTaskManager.SpawningLetters && DailyTaskManager.LetterObject is null;
        if (isLetter) DailyTaskManager.SpawnLetter(cell, position);
        else PlacePickup(GetRandomPowerupIndexFromArray(), cell, position);
    }

    private SceneObject? PlacePickup(PowerUpType type, stCell cell, Vector3 position)
    {
        if (GetPowerupGameObject(type) is not { } template) return null;
        var mesh = PoolingManager.Create(template, position);
        cell.PowerUps.Add(new(mesh, type));
        return mesh.gameObject;
    }
}
