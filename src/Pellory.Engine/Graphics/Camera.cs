namespace Pellory.Engine.Graphics;

/// <summary>Looks along its object's forward axis. The world is drawn through the one activated last.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    public static Camera? Main => Live is [.., var last] ? last : null;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 220;

    /// <summary>Width over height, for a camera that does not fill the display.</summary>
    public float? Aspect { get; init; }

    /// <summary>From world space to clip space, for the display as it is now.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateTranslation(-Owner.Position) * EyeRelativeViewProjection;

    /// <summary>The same for points given relative to the camera, which stays exact far down the track.</summary>
    public Matrix4x4 EyeRelativeViewProjection =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Aspect ?? Display.Size.X / Display.Size.Y, Near, Far);

    // How many pixels one unit covers, one unit ahead.
    private float FocalLength => Display.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The point seen at <paramref name="screenPoint"/> that lies <paramref name="depth"/> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) => Owner.Position + Towards(screenPoint) * depth;

    /// <summary>The screen point in x and y, and the depth ahead of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return new(Display.Size / 2 + seen.AsVector2() * (FocalLength / seen.Z), seen.Z);
    }

    /// <summary>The length that covers so many pixels at that depth. It is exact wherever the camera stands.</summary>
    public float LengthSeenAs(float pixels, float depth) => pixels / FocalLength * depth;

    public Ray RayThrough(Vector2 screenPoint) => new(Owner.Position, Vector3.Normalize(Towards(screenPoint)));

    protected override void Activated() => Live.Add(this);

    protected override void Deactivated() => Live.Remove(this);

    private Vector3 Towards(Vector2 screenPoint) =>
        Vector3.Transform(new Vector3((screenPoint - Display.Size / 2) / FocalLength, 1), Owner.Rotation);
}
