using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.House;

namespace Pellory.Game.Run.Cameras;

/// <summary>On the main camera: keeps it behind and above a target, and glides it there from the menu when a run starts.</summary>
public sealed partial class csSmoothFollow : Component
{
    private const float GlideTurnRate = 1.1f;

    private static readonly Vector3 playerPositionOffset = new(0, 0.9f, -4);

    private float m_Distance;

    /// <summary>Where the camera goes, relative to the target.</summary>
    private Vector3 m_TempPosition;

    private Vector3 startLerpPos;
    private Quaternion startLerpRot;
    private Quaternion lerpRot;
    private float lerpTime;
    private float rotationLerpTime;

    public SceneObject? target { get; set; }

    public float TargetDistance { get; set; } = -5;

    public float MaxDistance { get; set; } = 5;

    public float height { get; set; } = 2.6f;

    public float distanceDamping { get; set; } = 5;

    /// <summary>This and <see cref="rotationDamping"/> have no effect: height and heading follow at once.</summary>
    public float heightDamping { get; set; } = 2;

    public float rotationDamping { get; set; } = 3;

    public bool lerping { get; set; }

    private SceneObject m_Transform => Owner;

    public void SetNewTarget(SceneObject camTarget)
    {
        NoteTarget(camTarget);
        target = camTarget;
    }

    /// <summary>Starts a glide of one second, from where the camera is to its place behind the target.</summary>
    /// <param name="LerpPos">Only noted down: the glide ends behind the target, which moves meanwhile.</param>
    public void SetLerp(Vector3 LerpPos, Vector3 Rotation)
    {
        (lerpPos, startLerpPos, startLerpRot, lerpRot) = (LerpPos, m_Transform.Position, m_Transform.Rotation, Rotations.FromAngles(Rotation));
        lerpTime = rotationLerpTime = 0;
        lerping = TempData.InCutscene = true;
    }

    protected override void Started() => m_Distance = TargetDistance;

    protected override void LateTick()
    {
        if (TouchCamera.Connected || !target.Exists()) return;

        if (lerping) Glide(target);
        if (!lerping) Follow(target);
        MeasureOffset(target);
    }

    private void Glide(SceneObject followed)
    {
        lerpTime += Clock.Delta;
        rotationLerpTime += GlideTurnRate * Clock.Delta;
        m_Transform.Position = Maths.Blend(startLerpPos, followed.Position + playerPositionOffset, lerpTime);
        m_Transform.Rotation = Quaternion.Lerp(startLerpRot, lerpRot, Maths.Clamp01(rotationLerpTime));
        if (lerpTime >= 1) lerping = TempData.InCutscene = false;
    }

    private void Follow(SceneObject followed)
    {
        m_Distance = MathF.Min(Maths.Blend(m_Distance, TargetDistance, distanceDamping * Clock.Delta), MaxDistance);
        m_TempPosition = Vector3.Transform(new Vector3(0, height, -m_Distance), Rotations.FromAngles(0, followed.Angles.Y, 0));
        m_Transform.Position = followed.Position + m_TempPosition;

        // Aimed by the offset: the difference of two positions far down the track is rounded, and the view would tremble.
        m_Transform.Rotation = Rotations.Facing(-m_TempPosition);
    }
}
