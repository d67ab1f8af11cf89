/*
 * Maps each kind of obstacle to the path of its model and makes scene objects from such paths. The
 * constants are plain text, so a wrong one shows only when Instantiate asks Assets for it, as a
 * warning in the log and an empty object in the scene. Being compile-time constants, they are
 * copied into the assemblies that use them, which must be rebuilt when a path changes.
 */
using Pellory.Engine.Storage;

namespace Pellory.Editor;

public static partial class RESettings
{
    /// <summary>Where the obstacle models are found, by the name of the obstacle's kind.</summary>
    public static class ResourceData
    {
        /// <summary>
        /// Both folder paths end in a slash, so a model's name can be appended as it is: this one
        /// with "ObsJumpPad" gives the value of JUMP_PAD.
        /// </summary>
        public const string ObstaclePath = "Obstacles/";
        public const string NormalObstaclePath = "Obstacles/Gorsefield/";

        /// <summary>
        /// Each path is spelled out in full and not built from NormalObstaclePath, so a change to
        /// the folder there has to be repeated in the constants below.
        /// </summary>
        public const string BARRICADE = "Obstacles/Gorsefield/Tamsel_Barricade";
        public const string BENCH = "Obstacles/Gorsefield/Tamsel_Bench";
        public const string FLYING_BIRDS = "Obstacles/Gorsefield/Tamsel_FlyingBirds";
        public const string HYDRANT = "Obstacles/Gorsefield/Tamsel_Hydrant";
        public const string POND = "Obstacles/Gorsefield/Tamsel_Pond";
        public const string POST_BOX = "Obstacles/Gorsefield/Tamsel_PostBox";
        public const string TELEPHONE_LINE = "Obstacles/Gorsefield/Tamsel_TeleophoneLine";
        public const string TRAFFIC_LIGHTS = "Obstacles/Gorsefield/Tamsel_TrafficLights";
        public const string TRASH_CAN = "Obstacles/Gorsefield/Tamsel_TrashCan";
        public const string TREE = "Obstacles/Gorsefield/Tamsel_Tree";
        public const string TREE_BRANCH = "Obstacles/Gorsefield/Tamsel_TreeBranch";
        public const string TREE_BRANCH_FLIPPED = "Obstacles/Gorsefield/Tamsel_TreeBranchFlipped";
        public const string WOODEN_LOG = "Obstacles/Gorsefield/Tamsel_WoodenLog";
        public const string BUNTING = "Obstacles/Gorsefield/Tamsel_Bunting";
        public const string BIRD_NEST = "Obstacles/Gorsefield/Tamsel_BirdNest";
        public const string RAMP = "Obstacles/Gorsefield/Tamsel_Ramp";
        public const string TUNNEL = "Obstacles/Gorsefield/Tamsel_Tunnel";
        public const string HOOP = "Obstacles/Gorsefield/Tamsel_Hoop";
        public const string SIGN_DUCK = "Obstacles/Gorsefield/Tamsel_DuckSign";
        public const string SLIDE = "Obstacles/Gorsefield/Tamsel_Slide";
        /// <summary>
        /// The coloured ramps lie one folder deeper, under Ramps, so NormalObstaclePath with the
        /// bare model name does not reach them.
        /// </summary>
        public const string RAMP_BLUE_LONG = "Obstacles/Gorsefield/Ramps/Tamsel_RampBlueLong";
        public const string RAMP_BLUE_LONG_DOWN = "Obstacles/Gorsefield/Ramps/Tamsel_RampBlueLongDown";
        public const string RAMP_BLUE_LONG_PLATFORM = "Obstacles/Gorsefield/Ramps/Tamsel_RampBlueLongPlatform";
        public const string RAMP_BLUE_LONG_UP = "Obstacles/Gorsefield/Ramps/Tamsel_RampBlueLongUp";
        public const string RAMP_BLUE_SMALL = "Obstacles/Gorsefield/Ramps/Tamsel_RampBlueSmall";
        public const string RAMP_BLUE_SMALL_DOWN = "Obstacles/Gorsefield/Ramps/Tamsel_RampBlueSmallDown";
        public const string RAMP_BLUE_SMALL_UP = "Obstacles/Gorsefield/Ramps/Tamsel_RampBlueSmallUp";
        public const string RAMP_PINK_LONG = "Obstacles/Gorsefield/Ramps/Tamsel_RampPinkLong";
        public const string RAMP_PINK_LONG_DOWN = "Obstacles/Gorsefield/Ramps/Tamsel_RampPinkLongDown";
        public const string RAMP_PINK_LONG_PLATFORM = "Obstacles/Gorsefield/Ramps/Tamsel_RampPinkLongPlatform";
        public const string RAMP_PINK_LONG_UP = "Obstacles/Gorsefield/Ramps/Tamsel_RampPinkLongUp";
        public const string RAMP_PINK_SMALL = "Obstacles/Gorsefield/Ramps/Tamsel_RampPinkSmall";
        public const string RAMP_PINK_SMALL_DOWN = "Obstacles/Gorsefield/Ramps/Tamsel_RampPinkSmallDown";
        public const string RAMP_PINK_SMALL_UP = "Obstacles/Gorsefield/Ramps/Tamsel_RampPinkSmallUp";
        /// <summary>
        /// The lanes and the jump pad lie directly under ObstaclePath, with neither the Gorsefield
        /// folder nor the Tamsel_ prefix.
        /// </summary>
        public const string SPEED_LANE = "Obstacles/ObsSpeedLane";
        /// <summary>The speed lane's model.</summary>
        public const string SLOW_LANE = "Obstacles/ObsSpeedLane";
        public const string JUMP_PAD = "Obstacles/ObsJumpPad";

        /// <summary>
        /// A fresh copy of the model that the content defined at <paramref name="path"/>, or an empty object named by the path
        /// when there is none.
        /// </summary>
        public static SceneObject Instantiate(string path, SceneObject? parent)
        {
            // The model comes straight from Assets, not through REResources.Load, so setting
            // REResources.Lookup has no effect here.
            if (Assets.Load<Template>(path) is { } template) return template.Instantiate(parent);
            Log.Warning("No model at " + path);
            return new(path, parent);
        }
    }
}
