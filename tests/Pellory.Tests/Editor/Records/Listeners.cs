using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Editor.Records;

/// <summary>Scene objects that write down each call that their record makes on them, as "name: call value".</summary>
internal static class Listeners
{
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

    public sealed class Obstacle(RETileInstance tile, REObstacleData data, List<string> heard, string name = "obstacle")
        : REObstacleInstance(tile, data)
    {
        public override void OnTypeChanged(PLObstacleType type) => Heard($"type {type}", () => base.OnTypeChanged(type));

        public override void OnScaleChanged(float scale) => Heard($"scale {scale}", () => base.OnScaleChanged(scale));

        public override void OnSpeedChanged(float speed) => Heard($"speed {speed}", () => base.OnSpeedChanged(speed));

        public override void OnRotationSpeedChanged(float rotationSpeed) =>
            Heard($"rotation speed {rotationSpeed}", () => base.OnRotationSpeedChanged(rotationSpeed));

        public override void OnActivationDistanceChanged(float distance) =>
            Heard($"activation {distance}", () => base.OnActivationDistanceChanged(distance));

        public override void OnRotationActivationDistanceChanged(float distance) =>
            Heard($"rotation activation {distance}", () => base.OnRotationActivationDistanceChanged(distance));

        public override void OnPositionsChanged(Vector3 start, Vector3 end) =>
            Heard($"positions {start} {end}", () => base.OnPositionsChanged(start, end));

        public override void OnRotationsChanged(Vector3 start, Vector3 end) =>
            Heard($"rotations {start} {end}", () => base.OnRotationsChanged(start, end));

        public override void OnAnimationOverrideChanged(PLObstacleDefinition.AnimationType animation) =>
            Heard($"animation {animation}", () => base.OnAnimationOverrideChanged(animation));

        public override void OnHitSoundChanged(PLObstacleDefinition.HitSound sound) => Heard($"hit {sound}", () => base.OnHitSoundChanged(sound));

        public override void OnIdleSoundChanged(PLObstacleDefinition.IdleSound sound) => Heard($"idle {sound}", () => base.OnIdleSoundChanged(sound));

        public override void OnCoinSetCreated(RECoinSetData coinRow) => Heard("row created", () => base.OnCoinSetCreated(coinRow));

        public override void OnCoinSetRemoved(RECoinSetData coinRow) => Heard("row removed", () => base.OnCoinSetRemoved(coinRow));

        private void Heard(string call, Action then)
        {
            heard.Add($"{name}: {call}");
            then();
        }
    }

    public sealed class Powerup(RETileInstance tile, REPowerupData data, List<string> heard, string name = "powerup")
        : REPowerupInstance(tile, data)
    {
        public override void OnUseGlobalSpawnChanged() => Heard("global", base.OnUseGlobalSpawnChanged);

        public override void OnTypeChanged(PowerUpType type) => Heard($"type {type}", () => base.OnTypeChanged(type));

        public override void OnSpawnChanceChanged(float chance) => Heard($"chance {chance}", () => base.OnSpawnChanceChanged(chance));

        public override void OnPositionChanged(Vector3 position) => Heard($"position {position}", () => base.OnPositionChanged(position));

        private void Heard(string call, Action then)
        {
            heard.Add($"{name}: {call}");
            then();
        }
    }

    /// <summary>Also counts how often its meshes are made again, once it has some.</summary>
    public sealed class Row(REBaseInstance parent, RECoinSetData data, List<string> heard, string name = "row") : RECoinSetInstance(parent, data)
    {
        public override void _AddToScene(SceneObject? parent, Vector3 position)
        {
            heard.Add($"{name}: made {Data.CoinPositions.Length}");
            CoinMeshes = [];
        }

        public override void _RemoveFromScene()
        {
            heard.Add($"{name}: cleared");
            CoinMeshes = null;
        }

        public override void OnCoinSetDataPositionChanged(Vector3 position) => Heard($"position {position}", () => base.OnCoinSetDataPositionChanged(position));

        public override void OnCoinSetDataCurveChanged(bool curved) => Heard($"curved {curved}", () => base.OnCoinSetDataCurveChanged(curved));

        public override void OnCoinSetDataLaneOffsetChanged(float offset) => Heard($"x {offset}", () => base.OnCoinSetDataLaneOffsetChanged(offset));

        public override void OnCoinSetDataYOffsetChanged(float offset) => Heard($"y {offset}", () => base.OnCoinSetDataYOffsetChanged(offset));

        public override void OnCoinSetDataZOffsetChanged(float offset) => Heard($"z {offset}", () => base.OnCoinSetDataZOffsetChanged(offset));

        public override void OnCoinSetDataCoinNumOffsetChanged(int offset) =>
            Heard($"count {offset}", () => base.OnCoinSetDataCoinNumOffsetChanged(offset));

        private void Heard(string call, Action then)
        {
            heard.Add($"{name}: {call}");
            then();
        }
    }

    public sealed class Arc(RETileInstance parent, RECoinCurveData data, List<string> heard, string name = "arc") : RECoinCurveInstance(parent, data)
    {
        public override void _AddToScene(SceneObject? parent, Vector3 position)
        {
            heard.Add($"{name}: made {Data.CoinPositions.Length}");
            CoinMeshes = [];
        }

        public override void _RemoveFromScene()
        {
            heard.Add($"{name}: cleared");
            CoinMeshes = null;
        }

        public override void OnCoinSetDataPositionChanged(Vector3 position) => Heard($"position {position}", () => base.OnCoinSetDataPositionChanged(position));

        public override void OnJumpTypeChanged(CoinCurveGenerator.JumpType jumpType) => Heard($"jump {jumpType}", () => base.OnJumpTypeChanged(jumpType));

        public override void OnFromCenterChanged(bool fromCenter) => Heard($"centre {fromCenter}", () => base.OnFromCenterChanged(fromCenter));

        private void Heard(string call, Action then)
        {
            heard.Add($"{name}: {call}");
            then();
        }
    }
}
