/*
 * Adds temporary offsets to the rig for hills, ramp starts and grinds. Each update eases a stored
 * offset towards its full size or back to zero, then applies it on top of the rig's present pose.
 * They belong after UpdatePosition in a frame: the rigs set position and rotation outright there,
 * which wipes an earlier offset and keeps these from adding up.
 */
namespace Pellory.Game.Run.Cameras;

// Views for stretches that the track does not have. Each eases in while its flag is set, and out again afterwards.
public abstract partial class GameCamera
{
    public const float flyingFOV = 65;
    public const float HILL_CAM_SPEED = 3;
    public const float RAMP_START_CAM_SPEED = 1;
    public const float GRIND_CAM_ROTATION_SPEED = 3;
    public const float GRIND_CAM_POS_SPEED = 1;
    public const float GRIND_CAM_HEIGHT_SPEED = 1;

    private const float GrindHeight = 0.5f;

    private Vector3 _hillOffset;
    private Vector3 _hillTurn;
    private Vector3 _rampStartOffset;
    private Vector3 _grindTurn;
    private float _grindHeight;

    public void SetJumpUp(bool jumpUp) => this.jumpUp = jumpUp;

    public void UpdateCameraForHill(float dTime, bool onHill)
    {
        // The shift eases at a rate of 1 and the turn at 3, so the view turns sooner than it
        // moves.
        Translate(Ease(ref _hillOffset, new(-0.34f, -0.06f, 1.58f), onHill, dTime));
        cameraTran.TurnLocally(Ease(ref _hillTurn, new(0, -13, 0), onHill, HILL_CAM_SPEED * dTime));
    }

    public void UpdateCameraForRampStart(float dTime, bool onRampStart) =>
        Translate(Ease(ref _rampStartOffset, new(0, -1.3f, 0), onRampStart, RAMP_START_CAM_SPEED * dTime));

    public void UpdateCameraForGrind(float dTime, bool isGrinding)
    {
        cameraTran.TurnLocally(Ease(ref _grindTurn, new(0, 5, 0), isGrinding, GRIND_CAM_ROTATION_SPEED * dTime));
        _grindHeight = Maths.Blend(_grindHeight, isGrinding ? GrindHeight : 0, GRIND_CAM_HEIGHT_SPEED * dTime);
        camHeight += _grindHeight;
    }

    /// <summary>
    /// Stores the new value and returns it. With a target of 5 and a share of 0.1, 0 becomes 0.5,
    /// then 0.95.
    /// </summary>
    private static Vector3 Ease(ref Vector3 value, Vector3 target, bool isOn, float share) =>
        value = Maths.Blend(value, isOn ? target : Vector3.Zero, share);
}
