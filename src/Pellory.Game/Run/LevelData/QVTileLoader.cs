/*
 * Builds a dictionary of tiles by name, from which the segment loader resolves the names in its
 * own document. LoadNonStatic passes each entry to ReadTile, which hands the nested arcs, slots
 * and obstacles to a reader each, and these use the name and vector parsers above them. The static
 * entry points work through the instance that Created records: until then Load does nothing and
 * tileList gives null.
 */
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.LevelData;

/// <summary>Reads the tiles document.</summary>
/// <remarks>A bad vector is logged and read as zero; any other fault ends the load.</remarks>
public sealed class QVTileLoader : Component
{
    /// <summary>
    /// These apply to an arc that sets no counts of its own.
    /// </summary>
    private const int DefaultMinCoins = 6;
    private const int DefaultMaxCoins = 12;

    private static QVTileLoader? m_Instance;

    /// <summary>
    /// Nothing here empties it, so loading a document with the same names a second time fails on
    /// the first repeated tile.
    /// </summary>
    private readonly Dictionary<string, QVTile> dict = [];

    public static void Load(string fileName) => m_Instance?.LoadNonStatic(fileName);

    public static IReadOnlyDictionary<string, QVTile>? tileList() => m_Instance?.dict;

    public static CellType GetTileTypeFromName(string name) => LevelText.Name<CellType>(name);

    public static CoinCurveGenerator.JumpType GetJumpTypeFromName(string name) => LevelText.Name<CoinCurveGenerator.JumpType>(name);

    public static PowerUpType GetPowerupTypeFromName(string name) => LevelText.Name<PowerUpType>(name);

    public static PLObstacleType GetObstacleTypeFromName(string name) => LevelText.Name<PLObstacleType>(name);

    public static PLObstacleDefinition.AnimationType GetObstacleAnimationTypeFromName(string name) =>
        LevelText.Name<PLObstacleDefinition.AnimationType>(name);

    public static PLObstacleDefinition.HitSound GetObstacleHitSoundFromName(string name) =>
        LevelText.Name<PLObstacleDefinition.HitSound>(name);

    public static PLObstacleDefinition.IdleSound GetObstacleIdleSoundFromName(string name) =>
        LevelText.Name<PLObstacleDefinition.IdleSound>(name);

    /// <summary>
    /// An obstacle with an empty wrap mode runs through its nodes once, where the other name
    /// parsers pass an empty name on to LevelText.
    /// </summary>
    public static WrapMode GetWrapModeFromName(string name) => name.Length == 0 ? WrapMode.Once : LevelText.Name<WrapMode>(name);

    /// <summary>
    /// An instance method, unlike the name parsers, because the log line names this component.
    /// Since a bad vector becomes zero, a faulty coin offset puts its coin at the cell's centre and
    /// the load goes on.
    /// </summary>
    public Vector3 GetVectorFromString(string text)
    {
        if (LevelText.VectorOrNone(text) is { } vector) return vector;
        Log.Error($"{this}: Unable to parse the following vector: {text}.");
        return Vector3.Zero;
    }

    public void LoadNonStatic(string fileName)
    {
        foreach (var entry in LevelDocument.Entries(fileName, EditorTest.TilesFile, "Tiles"))
        {
            var tile = ReadTile(entry);
            // Names must be unique because segments refer to tiles by name alone. Tiles read
            // before the clash stay in the dictionary.
            if (!dict.TryAdd(tile.Name, tile)) throw entry.Fault("Name", "Another tile has this name.");
        }
    }

    protected override void Created() => m_Instance = this;

    private QVTile ReadTile(LevelEntry tile) => new()
    {
        Name = tile.Text("Name"),
        Type = tile.Read("Type", GetTileTypeFromName),
        CoinLocations = tile.ReadAll("CoinLocations", GetVectorFromString),
        CoinCurves = tile.Objects("CoinCurveData", ReadArc),
        Powerups = tile.Objects("Powerups", ReadSlot),
        Obstacles = tile.Objects("Obstacles", ReadObstacle),
    };

    /// <summary>
    /// The third argument of a Read is the fallback. JumpType is given none, while an arc without
    /// counts gets 6 to 12 coins.
    /// </summary>
    private QVCoinCurveDefinition ReadArc(LevelEntry arc) => new()
    {
        Position = arc.Read("Position", GetVectorFromString, Vector3.Zero),
        MinCoins = arc.Read("MinCoins", LevelText.Integer, DefaultMinCoins),
        MaxCoins = arc.Read("MaxCoins", LevelText.Integer, DefaultMaxCoins),
        FromCenter = arc.Read("FromCenter", bool.Parse, false),
        JumpType = arc.Read("JumpType", GetJumpTypeFromName),
    };

    /// <summary>
    /// The document's keys differ from the property names: "location" fills Position, and
    /// "UseGlobalChance" fills UseGlobalPowerupChance. Renaming a property therefore must not
    /// change its key.
    /// </summary>
    private QVPowerupDefinition ReadSlot(LevelEntry slot) => new()
    {
        Type = slot.Read("type", GetPowerupTypeFromName),
        Chance = slot.Read("chance", LevelText.Number, QVPowerupDefinition.DefaultChance),
        UseGlobalPowerupChance = slot.Read("UseGlobalChance", bool.Parse, true),
        Position = slot.Read("location", GetVectorFromString, Vector3.Zero),
    };

    /// <summary>
    /// RotationSpeed alone is read with the loose number parser and falls back to 1. The movement
    /// and rotation nodes are separate lists, each with its own activation distance and speed, but
    /// one wrap mode is read for both.
    /// </summary>
    private PLObstacleDefinition ReadObstacle(LevelEntry obstacle) => new()
    {
        Type = obstacle.Read("type", GetObstacleTypeFromName),
        animationToPlay = obstacle.Read("animation", GetObstacleAnimationTypeFromName, PLObstacleDefinition.AnimationType.DEFAULT),
        hitSoundToPlay = obstacle.Read("hitSound", GetObstacleHitSoundFromName, PLObstacleDefinition.HitSound.DEFAULT),
        idleSoundToPlay = obstacle.Read("idleSound", GetObstacleIdleSoundFromName, PLObstacleDefinition.IdleSound.DEFAULT),
        PositionNodes = obstacle.ReadAll("locationNodes", GetVectorFromString),
        RotationNodes = obstacle.ReadAll("rotationNodes", GetVectorFromString),
        MovementActivationDistance = obstacle.Read("activationDistance", LevelText.Number),
        RotationActivationDistance = obstacle.Read("rotationActivationDistance", LevelText.Number),
        NodeWrapMode = obstacle.Read("wrapMode", GetWrapModeFromName),
        MovementSpeed = obstacle.Read("speed", LevelText.Number),
        RotationSpeed = obstacle.Read("rotationSpeed", LevelText.LooseNumber, 1),
        CoinLocations = obstacle.ReadAll("CoinLocations", GetVectorFromString),
    };
}
