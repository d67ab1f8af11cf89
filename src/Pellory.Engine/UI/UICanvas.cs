using SkiaSharp;

namespace Pellory.Engine.UI;

/// <summary>Shows the elements on and below its object.</summary>
/// <remarks>A canvas inside another takes its part of the tree to its own sort order.</remarks>
public sealed class UICanvas : Component
{
    public const float Width = 1440;
    public const float Height = 2560;

    private static readonly List<UICanvas> Sorted = [];

    public static Vector2 Size => new(Width, Height);

    public static float PixelsPerUnit => Display.Height / Height;

    /// <summary>Higher is drawn later; equals go in the order in which they became live.</summary>
    public int SortOrder { get; init; }

    /// <summary>Stands in the 3D scene, is seen through <see cref="Camera.Main"/>, and lies under every flat canvas.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>Back to front.</summary>
    internal static IReadOnlyList<UICanvas> Live => Sorted;

    /// <summary>A root that fills the display. Its centre is the world's origin, so its world units are canvas units.</summary>
    public static UIRect Create(string name = "Canvas", int sortOrder = 0)
    {
        var root = new UIRect(name) { SizeDelta = Size };
        root.Add(new UICanvas { SortOrder = sortOrder });
        return root;
    }

    /// <summary>Whether a walk of this canvas goes into <paramref name="child"/>.</summary>
    internal static bool Reaches(SceneObject child) => child.Active && child.Find<UICanvas>() is null;

    /// <summary>From an object's own plane to display pixels, both with y down; none when it is behind the camera.</summary>
    internal SKMatrix? ToPixels(SceneObject target)
    {
        if (Projection() is not { } projection) return null;
        var m = target.ToWorld * projection;
        if (m.M44 < Maths.TinyLength) return null;

        // The plane's z is 0, so the third row and column drop out, and with them a z scale of 0.
        m *= 1 / m.M44;
        return new(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, m.M14, -m.M24, 1);
    }

    internal Vector2? ToScreen(SceneObject target, Vector2 local) =>
        ToPixels(target)?.MapPoint(local.X, -local.Y) is { } pixel ? new(pixel.X, Display.Height - pixel.Y) : null;

    internal Vector2? ToLocal(SceneObject target, Vector2 screenPoint)
    {
        if (ToPixels(target) is not { } toPixels || !toPixels.TryInvert(out var toLocal)) return null;
        var local = toLocal.MapPoint(screenPoint.X, Display.Height - screenPoint.Y);
        return new(local.X, -local.Y);
    }

    protected override void Created()
    {
        if (!IsInWorld && Owner is UIRect { Parent: not UIRect } root) root.SizeDelta = Size;
    }

    protected override void Activated() => Sorted.Insert(Sorted.FindLastIndex(LiesOver) + 1, this);

    protected override void Deactivated() => Sorted.Remove(this);

    private static Matrix4x4 FromCentre(Vector2 scale) =>
        Matrix4x4.CreateScale(scale.X, -scale.Y, 1) * Matrix4x4.CreateTranslation(new(Display.Size / 2, 0));

    private Matrix4x4? Projection() =>
        IsInWorld ? Camera.Main?.ViewProjection * FromCentre(Display.Size / 2) : FromCentre(new(PixelsPerUnit));

    private bool LiesOver(UICanvas other) => IsInWorld == other.IsInWorld ? SortOrder >= other.SortOrder : other.IsInWorld;
}
