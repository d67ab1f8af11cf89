using Pellory.Engine.Input;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Rewards.House;

/// <summary>Lets the player look around the house.</summary>
/// <remarks>Its object turns sideways, and its first child, which holds the camera, tilts.</remarks>
public sealed partial class TouchCamera : Component
{
    private const float ConnectedFieldOfView = 100;
    private const float ZoomNudge = 0.001f;

    // The foot of the screen belongs to the house's panels.
    private const float PanelShare = 0.25f;

    private static TouchCamera _instance = null!;

    // Kept from frame to frame, so that reading them allocates nothing.
    private readonly List<Touch> _touches = [];

    private SceneObject? _holderTransform;
    private Vector2 _firstPoint;
    private Vector2 _secondPoint;
    private Touch _pinchOne, _pinchTwo;
    private bool _canTouch = true;
    private bool _beganAbovePanels;

    /// <summary>Whether it has taken the main camera over.</summary>
    public static bool Connected { get; set; }

    /// <summary>The seconds after a pinch in which a finger turns nothing.</summary>
    public float touchCooldown { get; init; } = 0.15f;

    /// <summary>Degrees of field of view for each pixel of a pinch.</summary>
    public float zoomSpeed { get; init; } = 0.05f;

    public Vector2 zoomRange { get; init; } = new(50, 100);

    public SceneObject HolderTransform => _holderTransform ??= Owner.Children[0];

    private Camera _camera => field ??= Stage.Find<Camera>()!;

    public static void ConnectCamera() => _instance.Connect();

    public static void DisconnectCamera()
    {
        Connected = false;
        _instance._camera.Owner.SetParent(null);
        _instance.Owner.Active = false;
    }

    protected override void Created() => _instance = this;

    protected override void Started()
    {
        (_targetRotation, _holderTargetRotation) = (Rotation, HolderTransform.LocalRotation);
        _camera.FieldOfView = MathF.Min(_camera.FieldOfView, zoomRange.Y);
    }

    protected override void Tick()
    {
        GetTouchInput();
        HandleRotation();
        HandleZoom();
    }

    private void Connect()
    {
        // Disconnecting may have cut a cooldown short.
        Connected = Owner.Active = _canTouch = true;
        _beganAbovePanels = false;
        Owner.ResetTransform();
        HolderTransform.ResetTransform();
        _targetRotation = _holderTargetRotation = Quaternion.Identity;
        _camera.Owner.SetParent(HolderTransform);
        _camera.Owner.ResetTransform();
        _camera.FieldOfView = ConnectedFieldOfView;
    }

    private void GetTouchInput()
    {
        _touches.Clear();
        _touches.AddRange(Touchscreen.Touches);
        bool isAbovePanels = Pointer.Position.Y > Display.Height * PanelShare;
        if (Pointer.WasPressed) (_beganAbovePanels, _firstPoint, _secondPoint) = (isAbovePanels, Pointer.Position, Pointer.Position);

        switch (_touches)
        {
            case [_] when _canTouch && _beganAbovePanels && isAbovePanels && Pointer.IsHeld:
                _secondPoint = Pointer.Position;
                break;
            case [var one, var two]:
                (_pinchOne, _pinchTwo) = (one, two);
                if (one.IsOver || two.IsOver) Run(CoolDown());
                break;
        }
    }

    private IEnumerable<Wait> CoolDown()
    {
        _canTouch = false;
        yield return Wait.Seconds(touchCooldown);
        _firstPoint = _secondPoint = Pointer.Position;
        _canTouch = true;
    }

    private void HandleZoom()
    {
        if (_touches.Count != 2) return;
        float before = Vector2.Distance(_pinchOne.Position - _pinchOne.Delta, _pinchTwo.Position - _pinchTwo.Delta);
        float fieldOfView = _camera.FieldOfView + (before - Vector2.Distance(_pinchOne.Position, _pinchTwo.Position)) * zoomSpeed;
        _camera.FieldOfView = Maths.Clamp(fieldOfView, zoomRange.X, zoomRange.Y) - ZoomNudge;
    }
}
