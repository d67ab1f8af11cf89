namespace Pellory.Engine.UI;

/// <summary>A clipped window on a larger child, which a drag or the wheel moves and which glides on when let go.</summary>
public sealed class ScrollArea : UIClip
{
    private const float UnitsPerNotch = 200;

    // Per second: how quickly a glide dies down, and how quickly its speed follows the finger's.
    private const float Friction = 4;
    private const float Grip = 30;
    private const float SlowestGlide = 10;

    private Vector2 _velocity;
    private long _heldInFrame = -1;

    /// <summary>A child of this object. When it is smaller than the window, its pivot says where it rests.</summary>
    public required UIRect Content { get; init; }

    /// <summary>Scrolls sideways in place of up and down.</summary>
    public bool IsHorizontal { get; init; }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    // Towards the top or the left of the content.
    private Vector2 Back => IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;

    /// <summary>Shows the top or the left end of the content.</summary>
    public void ScrollToStart() => Jump(Back * Content.Size * Content.LocalScale.AsVector2());

    /// <summary>The area that scrolls <paramref name="hit"/>; a canvas in between lifts it out of any.</summary>
    internal static ScrollArea? Around(SceneObject hit) =>
        hit.Find<ScrollArea>() is { IsLive: true } area ? area
        : hit.Parent is { } parent && UICanvas.Reaches(hit) ? Around(parent)
        : null;

    /// <summary>For each frame in which a finger is down, moving or not.</summary>
    internal void Drag(Vector2 fromScreen, Vector2 toScreen)
    {
        if (Owner is not UIRect window || window.ScreenToLocal(toScreen) - window.ScreenToLocal(fromScreen) is not { } step) return;
        if (_heldInFrame < Clock.Frame - 1) _velocity = Vector2.Zero;
        _heldInFrame = Clock.Frame;
        if (Clock.RealDelta > 0) _velocity = Maths.Blend(_velocity, step * Axis / Clock.RealDelta, Grip * Clock.RealDelta);
        Move(step);
    }

    internal void TurnWheel(float notches) => Jump(Back * (notches * UnitsPerNotch));

    protected override void LateTick()
    {
        if (_heldInFrame == Clock.Frame) return;
        _velocity *= _velocity.Length() < SlowestGlide ? 0 : MathF.Exp(-Friction * Clock.RealDelta);
        Move(_velocity * Clock.RealDelta);
    }

    protected override void Deactivated() => _velocity = Vector2.Zero;

    private void Jump(Vector2 by)
    {
        _velocity = Vector2.Zero;
        Move(by);
    }

    private void Move(Vector2 by)
    {
        var window = UIRect.RectOf(Owner);
        var size = Content.Size * Content.LocalScale.AsVector2();
        var corner = Content.LocalPosition.AsVector2() - size * Content.Pivot;
        var spare = window.Size - size;
        var highest = window.Min + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        var allowed = (Vector2.Clamp(corner + by, highest + Vector2.Min(spare, Vector2.Zero), highest) - corner) * Axis;
        if (allowed != Vector2.Zero) Content.AnchoredPosition += allowed;
    }
}
