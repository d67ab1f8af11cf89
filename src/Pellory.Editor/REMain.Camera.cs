using Pellory.Engine.Input;
using Pellory.Game.Run.Cameras;

namespace Pellory.Editor;

// The editor's camera: it follows a target that eases toward the selection, turns with the arrows and zooms.
public sealed partial class REMain
{
    /// <summary>Neither the distance nor the height factor goes at or below this.</summary>
    public const float LeastCameraFactor = 0.01f;

    /// <summary>The target covers this share of the way to where it is heading, per second of frame time.</summary>
    private const float TargetEaseRate = 10;

    /// <summary>Below this a factor changes as if it stood here, so that it never stalls.</summary>
    private const float SlowestCameraFactor = 0.1f;

    /// <summary>The change of the factors that one notch of the wheel makes: about a tenth.</summary>
    private const float WheelZoomPerNotch = 0.1f;

    private const float FollowMaxDistance = 100;

    public Camera? m_MainCamera { get; private set; }

    public csSmoothFollow? m_SmoothFollowCamera { get; private set; }

    public SceneObject? m_CameraTarget { get; private set; }

    public Vector3 m_CameraTargetPosition { get; private set; }

    public Vector3 m_CameraTargetTargetPosition { get; private set; }

    public float m_CameraZoom { get; internal set; } = 1;

    public float m_CameraHeight { get; private set; } = 1;

    public void SetCameraTarget(Vector3 position) => m_CameraTargetTargetPosition = position;

    /// <summary>The camera on the controller's own object follows the "Camera Target" from now on.</summary>
    private void InitCameraSettings()
    {
        Log.Info(nameof(InitCameraSettings));
        m_CameraTarget = new SceneObject("Camera Target");
        m_MainCamera = Owner.Find<Camera>();
        if (m_MainCamera is null) return;
        m_SmoothFollowCamera = m_MainCamera.Owner.Add(new csSmoothFollow
        {
            MaxDistance = FollowMaxDistance,
            distanceDamping = RESettings.CameraDistanceDamping,
            heightDamping = RESettings.CameraHeightDamping,
            rotationDamping = RESettings.CameraRotationDamping,
        });
        m_SmoothFollowCamera.SetNewTarget(m_CameraTarget);
        (m_CameraZoom, m_CameraHeight) = (1, 1);
        PlaceFollower();
    }

    private void UpdateCamera(float deltaTime, bool keys, bool pointerOverGui)
    {
        if (m_CameraTarget is null) return;
        FollowSelection();
        m_CameraTargetPosition = Vector3.Lerp(m_CameraTargetPosition, m_CameraTargetTargetPosition, Maths.Clamp01(deltaTime * TargetEaseRate));
        m_CameraTarget.Position = m_CameraTargetPosition;

        float change = 0;
        if (keys)
        {
            if (Keyboard.IsHeld(Key.Left)) m_CameraTarget.TurnAbout(Vector3.UnitY, RESettings.CameraRotationSpeed * deltaTime);
            if (Keyboard.IsHeld(Key.Right)) m_CameraTarget.TurnAbout(Vector3.UnitY, -RESettings.CameraRotationSpeed * deltaTime);
            if (Keyboard.IsHeld(Key.Up)) change = -deltaTime;
            if (Keyboard.IsHeld(Key.Down)) change += deltaTime;
        }
        if (!pointerOverGui) change -= Pointer.Wheel * WheelZoomPerNotch;
        Zoom(change, heightOnly: REUtility.CommandControlHeld);
        PlaceFollower();

        if (m_MainCamera is null || !keys) return;
        if (Keyboard.WasPressed(Key.P)) m_MainCamera.IsOrthographic = false;
        if (Keyboard.WasPressed(Key.O)) m_MainCamera.IsOrthographic = true;
    }

    /// <summary>One selected object, or the middle of several; with none the target heads where it was heading.</summary>
    private void FollowSelection()
    {
        if (m_SelectedHierarchyObjects.Count == 0) return;
        var sum = Vector3.Zero;
        foreach (var obj in m_SelectedHierarchyObjects) sum += obj._GetWorldPosition();
        m_CameraTargetTargetPosition = sum / m_SelectedHierarchyObjects.Count;
    }

    private void Zoom(float change, bool heightOnly)
    {
        if (!heightOnly) m_CameraZoom = Grown(m_CameraZoom, change);
        m_CameraHeight = Grown(m_CameraHeight, change);

        static float Grown(float factor, float change)
        {
            factor += change * MathF.Max(factor, SlowestCameraFactor);
            return factor <= LeastCameraFactor ? LeastCameraFactor : factor;
        }
    }

    private void PlaceFollower()
    {
        if (m_SmoothFollowCamera is null) return;
        m_SmoothFollowCamera.height = m_CameraHeight * RESettings.CameraDefaultHeight;
        m_SmoothFollowCamera.TargetDistance = m_CameraZoom * RESettings.CameraDefaultDistance;
    }
}
