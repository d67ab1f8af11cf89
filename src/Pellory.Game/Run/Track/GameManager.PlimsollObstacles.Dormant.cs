/*
 * Gives the obstacle templates names, so that code can ask for a Bench without spelling out its
 * PLObstacleType. Each property passes its own key to the indexer of PlimsollObstacles. Nothing is
 * stored here: the lookup runs again at each read, so a property returns whatever the indexer
 * holds for the key at that moment.
 */
using Pellory.Game.Run.LevelData;

namespace Pellory.Game.Run.Track;

public sealed partial class GameManager
{
    public sealed partial class PlimsollObstacles
    {
        /// <summary>
        /// The result is nullable here and below, so a caller must be ready for a type without a
        /// template, as CreateMeshForObstacleType is when it creates nothing for a null.
        /// </summary>
        public Template? Barricade => this[PLObstacleType.BARRICADE];
        public Template? Bench => this[PLObstacleType.BENCH];
        public Template? FlyingBirds => this[PLObstacleType.FLYING_BIRDS];
        public Template? Hydrant => this[PLObstacleType.HYDRANT];
        public Template? Pond => this[PLObstacleType.POND];
        public Template? PostBox => this[PLObstacleType.POST_BOX];
        public Template? TelephoneLine => this[PLObstacleType.TELEPHONE_LINE];
        public Template? TrashCan => this[PLObstacleType.TRASH_CAN];
        public Template? Tree => this[PLObstacleType.TREE];
        public Template? TreeBranch => this[PLObstacleType.TREE_BRANCH];
        /// <summary>
        /// The flipped branch has a key of its own and is not derived from TreeBranch by mirroring.
        /// </summary>
        public Template? TreeBranchFlipped => this[PLObstacleType.TREE_BRANCH_FLIPPED];
        public Template? WoodenLog => this[PLObstacleType.WOODEN_LOG];
        public Template? Bunting => this[PLObstacleType.BUNTING];
        public Template? BirdNest => this[PLObstacleType.BIRD_NEST];
        public Template? Ramp => this[PLObstacleType.RAMP];
        public Template? Tunnel => this[PLObstacleType.TUNNEL];
        public Template? Hoop => this[PLObstacleType.HOOP];
        public Template? SignDuck => this[PLObstacleType.SIGN_DUCK];
        public Template? Slide => this[PLObstacleType.SLIDE];
        /// <summary>
        /// Blue and pink ramps have matching keys: four for the long form and three for the small
        /// one, which has no platform. That makes fourteen separate lookups, so a new colour or
        /// form needs its own enum value as well as a property.
        /// </summary>
        public Template? RampBlueLong => this[PLObstacleType.RAMP_BLUE_LONG];
        public Template? RampBlueLongDown => this[PLObstacleType.RAMP_BLUE_LONG_DOWN];
        public Template? RampBlueLongPlatform => this[PLObstacleType.RAMP_BLUE_LONG_PLATFORM];
        public Template? RampBlueLongUp => this[PLObstacleType.RAMP_BLUE_LONG_UP];
        public Template? RampBlueSmall => this[PLObstacleType.RAMP_BLUE_SMALL];
        public Template? RampBlueSmallDown => this[PLObstacleType.RAMP_BLUE_SMALL_DOWN];
        public Template? RampBlueSmallUp => this[PLObstacleType.RAMP_BLUE_SMALL_UP];
        public Template? RampPinkLong => this[PLObstacleType.RAMP_PINK_LONG];
        public Template? RampPinkLongDown => this[PLObstacleType.RAMP_PINK_LONG_DOWN];
        public Template? RampPinkLongPlatform => this[PLObstacleType.RAMP_PINK_LONG_PLATFORM];
        public Template? RampPinkLongUp => this[PLObstacleType.RAMP_PINK_LONG_UP];
        public Template? RampPinkSmall => this[PLObstacleType.RAMP_PINK_SMALL];
        public Template? RampPinkSmallDown => this[PLObstacleType.RAMP_PINK_SMALL_DOWN];
        public Template? RampPinkSmallUp => this[PLObstacleType.RAMP_PINK_SMALL_UP];
        public Template? SpeedLane => this[PLObstacleType.SPEED_LANE];
        public Template? SlowLane => this[PLObstacleType.SLOW_LANE];
        public Template? JumpPad => this[PLObstacleType.JUMP_PAD];
    }
}
