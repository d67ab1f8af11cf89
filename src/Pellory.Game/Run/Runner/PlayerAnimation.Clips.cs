/*
 * Maps moves to clip names, and groups the clips that the rest of the class asks about together.
 * Names that share a clip are equal strings, so IsPlaying cannot tell them apart: during a plain
 * run it also answers true for HELMET_HIT. Giving one of them its own clip therefore changes tests
 * such as those in IsMoveOver, as well as what is shown.
 */
namespace Pellory.Game.Run.Runner;

// The names of the clips that a cat's model carries. Several moves share one.
public sealed partial class PlayerAnimation
{
    public const string RUN = "NewRun";
    public const string RUN_START = RUN;
    public const string RAMP_RUN = RUN;
    public const string RAMP_JUMP = RUN;
    public const string JUMP_LAND = RUN;
    public const string HELMET_HIT = RUN;
    public const string SWIM = RUN;
    public const string MOVE_LEFT = "NewTurnLeft";
    public const string MOVE_RIGHT = "NewTurnRight";
    public const string JUMP1 = "NewJump1";
    public const string JUMP2 = "NewJump2";
    public const string JUMP3 = "NewJump3";
    public const string JUMP_DROP = "NewDrop";
    public const string SLIDE1 = "NewSlide1";
    public const string SLIDE2 = "NewSlide2";
    public const string SLIDE3 = "NewSlide3";
    public const string HIT_LARGE = "NewCrash";
    public const string HIT_MOVING = HIT_LARGE;
    public const string HIT_JUMP = HIT_LARGE;
    public const string HIT_DUCK = HIT_LARGE;
    public const string STUMBLE_LEFT = "NewStumble";
    /// <summary>
    /// IsMoveOver asks for STUMBLE_LEFT on behalf of both sides, which works only while they share
    /// a clip.
    /// </summary>
    public const string STUMBLE_RIGHT = STUMBLE_LEFT;
    public const string HEAD_TURN = "NewHeadTurn";
    public const string BOOST = "NewBasket";
    public const string RIDE_DEATH_ROCKET = "DeathRocketRide";
    public const string START_DEATH_ROCKET = "DeathRocketStart";
    public const string END_DEATH_ROCKET = "DeathRocketEnd";

    private static readonly string[] Jumps = [JUMP1, JUMP2, JUMP3];
    private static readonly string[] Slides = [SLIDE1, SLIDE2, SLIDE3];
    /// <summary>
    /// While one of these plays, IsMoveOver leaves a running or falling cat alone, so a turn is not
    /// cut short by the run.
    /// </summary>
    private static readonly string[] Strides = [RUN, HEAD_TURN, MOVE_LEFT, MOVE_RIGHT];
    private static readonly string[] RocketClips = [RIDE_DEATH_ROCKET, START_DEATH_ROCKET, END_DEATH_ROCKET];
}
