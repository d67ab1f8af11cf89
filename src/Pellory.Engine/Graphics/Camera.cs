using Pellory.Engine.Physics;

namespace Pellory.Engine.Graphics;

/// <summary>Looks along its object's forward axis.</summary>
/// <remarks>The world is drawn through the one activated last.</remarks>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    public static Camera? Main => Live is [.., var last] ? last : null;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Sees along parallel lines, so that a thing looks as large however far off it is.</summary>
    public bool IsOrthographic { get; set; }

    /// <summary>For an orthographic camera: from the middle of the screen to its top, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 220;

    /// <summary>Width over height, for a camera that does not fill the display.</summary>
    public float? Aspect { get; init; }

    /// <summary>From world space to clip space, for the display as it is now.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateTranslation(-Owner.Position) * EyeRelativeViewProjection;

    /// <summary>The same for points given relative to the camera, which stays exact far down the track.</summary>
    public Matrix4x4 EyeRelativeViewProjection =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation)) * Projection(Aspect ?? Display.Size.X / Display.Size.Y);

    // How many pixels one unit covers: one unit ahead, or at any depth for an orthographic camera.
    private float PixelsPerUnit =>
        Display.Height / 2f / (IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>The point seen at <paramref name="screenPoint"/> that lies <paramref name="depth"/> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) => Owner.Position + Towards(screenPoint, depth);

    /// <summary>The screen point in x and y, and the depth ahead of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return new(Display.Size / 2 + seen.AsVector2() * (PixelsPerUnit / WideningAt(seen.Z)), seen.Z);
    }

    /// <summary>The length that covers so many pixels at that depth. It is exact wherever the camera stands.</summary>
    public float LengthSeenAs(float pixels, float depth) => pixels / PixelsPerUnit * WideningAt(depth);

    /// <summary>From the eye, or for an orthographic camera from the point of its plane that is seen there.</summary>
    public Ray RayThrough(Vector2 screenPoint) => IsOrthographic
        ? new(ScreenToWorld(screenPoint, 0), Owner.Forward)
        : new(Owner.Position, Vector3.Normalize(Towards(screenPoint, 1)));

    /// <summary>The nearest mesh collider seen at <paramref name="screenPoint"/>.</summary>
    public MeshHit Pick(Vector2 screenPoint, int layerMask = Layers.Touchable) =>
        Colliders.Pick(RayThrough(screenPoint), layerMask: layerMask);

    protected override void Activated() => Live.Add(this);

    protected override void Deactivated() => Live.Remove(this);

    private Matrix4x4 Projection(float aspect)
    {
        if (!IsOrthographic)
        {
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        }
        float height = 2 * OrthographicSize;
        return Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far);
    }

    private Vector3 Towards(Vector2 screenPoint, float depth) =>
        Vector3.Transform(new Vector3((screenPoint - Display.Size / 2) / PixelsPerUnit * WideningAt(depth), depth), Owner.Rotation);

    // How much wider the view is at that depth than one unit ahead.
    private float WideningAt(float depth) => IsOrthographic ? 1 : depth;
}
