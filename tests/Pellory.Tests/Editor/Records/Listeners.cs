/*
 * Gives the record tests scene objects that log what they are told, so that a test can compare a
 * whole sequence of calls with one list of strings. Each object takes that shared list and a name,
 * and its base constructor ties it to the record, so building one is enough for it to start
 * hearing changes. Most handlers go through Hear, which logs and then runs the base handler. The
 * tile only logs, and rows and arcs replace the making and removing of meshes with Made and
 * Cleared, which keep track of whether the group has any.
 */
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Editor.Records;

/// <summary>Scene objects that write down each call that their record makes on them, as "name: call value".</summary>
internal static class Listeners
{
    /// <summary>
    /// These handlers log and stop there, without running a base handler. A record created on the
    /// tile therefore gets no scene object from this view, and a test that wants one builds a Row,
    /// Arc, Obstacle or Powerup itself.
    /// </summary>
    public sealed class Tile(RETileData data, List<string> heard, string name = "tile") : RETileInstance(data)
    {
        public override void OnTileTypeChanged(CellType type) => heard.Add($"{name}: type {type}");

        public override void OnCoinCreated(RECoinData coin) => heard.Add($"{name}: coin created");

        public override void OnCoinRemoved(RECoinData coin) => heard.Add($"{name}: coin removed");

        public override void OnCoinSetCreated(RECoinSetData coinRow) => heard.Add($"{name}: row created");

        public override void OnCoinSetRemoved(RECoinSetData coinRow) => heard.Add($"{name}: row removed");

        public override void OnCoinCurveCreated(RECoinCurveData coinArc) => heard.Add($"{name}: arc created");

        public override void OnCoinCurveRemoved(RECoinCurveData coinArc) => heard.Add($"{name}: arc removed");

        public override void OnObstacleCreated(REObstacleData obstacle) => heard.Add($"{name}: obstacle created");

        public override void OnObstacleRemoved(REObstacleData obstacle) => heard.Add($"{name}: obstacle removed");

        public override void OnPowerupCreated(REPowerupData powerup) => heard.Add($"{name}: powerup created");

        public override void OnPowerupRemoved(REPowerupData powerup) => heard.Add($"{name}: powerup removed");
    }

    /// <summary>
    /// The name tells apart two views of the same obstacle that share one list. The record is
    /// handed to the base class and read back through the inherited Data, so this class keeps no
    /// second reference to it.
    /// </summary>
    public sealed class Obstacle(RETileInstance tile, REObstacleData data, List<string> heard, string name = "obstacle")
        : REObstacleInstance(tile, data)
    {
        public override void OnTypeChanged(PLObstacleType type) => Hear(heard, name, $"type {type}", () => base.OnTypeChanged(type));

        public override void OnScaleChanged(float scale) => Hear(heard, name, $"scale {scale}", () => base.OnScaleChanged(scale));

        public override void OnSpeedChanged(float speed) => Hear(heard, name, $"speed {speed}", () => base.OnSpeedChanged(speed));

        public override void OnRotationSpeedChanged(float rotationSpeed) =>
            Hear(heard, name, $"rotation speed {rotationSpeed}", () => base.OnRotationSpeedChanged(rotationSpeed));

        public override void OnActivationDistanceChanged(float distance) =>
            Hear(heard, name, $"activation {distance}", () => base.OnActivationDistanceChanged(distance));

        public override void OnRotationActivationDistanceChanged(float distance) =>
            Hear(heard, name, $"rotation activation {distance}", () => base.OnRotationActivationDistanceChanged(distance));

        /// <summary>
        /// Start and end arrive together even when one of them changed, so setting both in turn
        /// leaves two entries, the first with the old end. A vector is logged in the form "&lt;1,
        /// 0, 5&gt;".
        /// </summary>
        public override void OnPositionsChanged(Vector3 start, Vector3 end) =>
            Hear(heard, name, $"positions {start} {end}", () => base.OnPositionsChanged(start, end));

        public override void OnRotationsChanged(Vector3 start, Vector3 end) =>
            Hear(heard, name, $"rotations {start} {end}", () => base.OnRotationsChanged(start, end));

        public override void OnAnimationOverrideChanged(PLObstacleDefinition.AnimationType animation) =>
            Hear(heard, name, $"animation {animation}", () => base.OnAnimationOverrideChanged(animation));

        public override void OnHitSoundChanged(PLObstacleDefinition.HitSound sound) => Hear(heard, name, $"hit {sound}", () => base.OnHitSoundChanged(sound));

        public override void OnIdleSoundChanged(PLObstacleDefinition.IdleSound sound) => Hear(heard, name, $"idle {sound}", () => base.OnIdleSoundChanged(sound));

        /// <summary>
        /// A row's creation is logged before the base handler reacts to it, so anything that
        /// handler causes to be logged comes after this entry.
        /// </summary>
        public override void OnCoinSetCreated(RECoinSetData coinRow) => Hear(heard, name, "row created", () => base.OnCoinSetCreated(coinRow));

        public override void OnCoinSetRemoved(RECoinSetData coinRow) => Hear(heard, name, "row removed", () => base.OnCoinSetRemoved(coinRow));
    }

    public sealed class Powerup(RETileInstance tile, REPowerupData data, List<string> heard, string name = "powerup")
        : REPowerupInstance(tile, data)
    {
        /// <summary>
        /// This handler has no argument, so the base method can be passed as it is, without a
        /// lambda around it.
        /// </summary>
        public override void OnUseGlobalSpawnChanged() => Hear(heard, name, "global", base.OnUseGlobalSpawnChanged);

        public override void OnTypeChanged(PowerUpType type) => Hear(heard, name, $"type {type}", () => base.OnTypeChanged(type));

        public override void OnSpawnChanceChanged(float chance) => Hear(heard, name, $"chance {chance}", () => base.OnSpawnChanceChanged(chance));

        public override void OnPositionChanged(Vector3 position) => Hear(heard, name, $"position {position}", () => base.OnPositionChanged(position));
    }

    /// <summary>Also counts how often its meshes are made again, once it has some.</summary>
    public sealed class Row(REBaseInstance parent, RECoinSetData data, List<string> heard, string name = "row") : RECoinSetInstance(parent, data)
    {
        /// <summary>
        /// Stands in for the base method, which is not called, and ignores both parent and
        /// position. The number is read from the record at the moment of the call, so a "made 5"
        /// entry also shows that the new layout was ready before the meshes were asked for.
        /// </summary>
        public override void _AddToScene(SceneObject? parent, Vector3 position) => Made(this, Data.CoinPositions.Length, heard, name);

        /// <summary>
        /// Logs and drops the mesh list without calling the base method, as no real meshes were
        /// ever made.
        /// </summary>
        public override void _RemoveFromScene() => Cleared(this, heard, name);

        public override void OnCoinSetDataPositionChanged(Vector3 position) => Hear(heard, name, $"position {position}", () => base.OnCoinSetDataPositionChanged(position));

        public override void OnCoinSetDataCurveChanged(bool curved) => Hear(heard, name, $"curved {curved}", () => base.OnCoinSetDataCurveChanged(curved));

        public override void OnCoinSetDataLaneOffsetChanged(float offset) => Hear(heard, name, $"x {offset}", () => base.OnCoinSetDataLaneOffsetChanged(offset));

        public override void OnCoinSetDataYOffsetChanged(float offset) => Hear(heard, name, $"y {offset}", () => base.OnCoinSetDataYOffsetChanged(offset));

        public override void OnCoinSetDataZOffsetChanged(float offset) => Hear(heard, name, $"z {offset}", () => base.OnCoinSetDataZOffsetChanged(offset));

        /// <summary>
        /// Changing CoinNumOffset on a record is not heard here: the expected lists show it as
        /// cleared, made and position. An entry from this handler would therefore mean that the way
        /// a count is told has changed.
        /// </summary>
        public override void OnCoinSetDataCoinNumOffsetChanged(int offset) =>
            Hear(heard, name, $"count {offset}", () => base.OnCoinSetDataCoinNumOffsetChanged(offset));
    }

    public sealed class Arc(RETileInstance parent, RECoinCurveData data, List<string> heard, string name = "arc") : RECoinCurveInstance(parent, data)
    {
        public override void _AddToScene(SceneObject? parent, Vector3 position) => Made(this, Data.CoinPositions.Length, heard, name);

        public override void _RemoveFromScene() => Cleared(this, heard, name);

        public override void OnCoinSetDataPositionChanged(Vector3 position) => Hear(heard, name, $"position {position}", () => base.OnCoinSetDataPositionChanged(position));

        public override void OnJumpTypeChanged(CoinCurveGenerator.JumpType jumpType) => Hear(heard, name, $"jump {jumpType}", () => base.OnJumpTypeChanged(jumpType));

        public override void OnFromCenterChanged(bool fromCenter) => Hear(heard, name, $"centre {fromCenter}", () => base.OnFromCenterChanged(fromCenter));
    }

    /// <summary>
    /// Logs before running the base handler. The other way round, calls set off by that handler
    /// would come before their cause, and the expected lists, which are compared in order, would no
    /// longer match.
    /// </summary>
    private static void Hear(List<string> heard, string name, string call, Action then)
    {
        heard.Add($"{name}: {call}");
        then();
    }

    /// <summary>A group that only counts how often its meshes are made again.</summary>
    private static void Made(RECoinGroupInstance group, int coins, List<string> heard, string name)
    {
        heard.Add($"{name}: made {coins}");
        // An empty list is enough to mark the group as having meshes, and so as one to clear and
        // make again at the next change of count. Left null, the group would only hear its
        // position.
        group.CoinMeshes = [];
    }

    private static void Cleared(RECoinGroupInstance group, List<string> heard, string name)
    {
        heard.Add($"{name}: cleared");
        // Null, not an empty list, puts the group back into the state of one that was never added
        // to the scene.
        group.CoinMeshes = null;
    }
}
