using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Run.Cameras;

/// <summary>A rig for one run: it carries the point that the main camera follows along with the runner.</summary>
public abstract partial class GameCamera
{
    public const float runningFOV = 45;

    private static readonly Vector3 FirstOffset = new(0, 0.25f, -0.1f);

    public QVManagedGameObject cameraTarget { get; private set; } = null!;

    public SceneObject cameraTran => cameraTarget.transform;

    /// <summary>Set by the runner when it jumps.</summary>
    public bool jumpUp { get; set; }

    public bool m_UsingCameraLevels { get; set; } = true;

    protected float camHeight { get; set; }

    protected float currentFOV { get; set; } = runningFOV;

    public void CreateNewCameraTarget(SceneObject PlayerTransform) =>
        cameraTarget = new(new SceneObject("Camera Lookat") { Position = PlayerTransform.Position + FirstOffset });

    /// <param name="Position">The runner's, on the centre line of the track.</param>
    public abstract void UpdatePosition(
        Vector3 Position, Quaternion newRotation, bool IsOnGround, float m_PlayerSlide, float dTime,
        PlayerState currentState, csSmoothFollow smoothFollow, bool inPipe, bool onSlide);

    public void Translate(Vector3 translateBy) => cameraTran.MoveLocally(translateBy);

    public void Cleanup() => PoolingManager.Recycle(cameraTran);
}
