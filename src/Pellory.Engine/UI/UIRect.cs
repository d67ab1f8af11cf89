namespace Pellory.Engine.UI;

/// <summary>A scene object with a rectangle that hangs from its parent's.</summary>
/// <remarks>To it, a plain parent is a rectangle of no size.</remarks>
public sealed class UIRect(string name = "Rect", SceneObject? parent = null) : SceneObject(name, parent)
{
    /// <summary>The bottom left anchor, in shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchors.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>The point about which this is placed, turned and scaled, in shares of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>How much larger this is than the space between its anchors: its size, when they are one point.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.AsVector2();
        set => Offset = new(value, Offset.Z);
    }

    /// <summary>Puts both anchors on one point.</summary>
    public Vector2 Anchor
    {
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>Puts both anchors and the pivot on one point, as for something that sits in a corner.</summary>
    public Vector2 Pin
    {
        set => Anchor = Pivot = value;
    }

    /// <summary>Stretches over the parent, less this much on every side.</summary>
    public float Inset
    {
        set => (AnchorMin, AnchorMax, Pivot, SizeDelta) = (Vector2.Zero, Vector2.One, Anchors.Centre, new(-2 * value));
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>In this object's own space, whose origin is the pivot.</summary>
    public Area Rect
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size);
        }
    }

    /// <summary>Where the middle of the rectangle is seen, in screen pixels.</summary>
    public Vector2 ScreenCentre => LocalToScreen(Rect.Centre);

    internal Area ParentRect => RectOf(Parent);

    protected override Vector3 Origin => new(ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot), 0);

    /// <summary>Not a number when this is on no canvas or behind the camera.</summary>
    public Vector2 LocalToScreen(Vector2 local) => FindInParents<UICanvas>()?.ToScreen(this, local) ?? new(float.NaN);

    /// <summary>The point of this object's own plane that is seen at a screen point; none when the plane is not seen.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) => FindInParents<UICanvas>()?.ToLocal(this, screenPoint);

    internal static Area RectOf(SceneObject? sceneObject) => sceneObject is UIRect rect ? rect.Rect : default;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        InvalidatePose();
    }
}
